# Shared by ./run, ./test and ./playtest. Source it with $root set to the repository.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each entry is "a library or program:the Debian package that brings it".
window_needs=(
  libX11.so.6:libx11-6 libXext.so.6:libxext6 libXcursor.so.1:libxcursor1 libXi.so.6:libxi6 libXfixes.so.3:libxfixes3
  libXrandr.so.2:libxrandr2 libGL.so.1:libgl1
)
virtual_screen_needs=("${window_needs[@]}" libGLX_mesa.so.0:libglx-mesa0 Xvfb:xvfb xdotool:xdotool)

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Quelbrin needs the .NET 10 SDK: https://dotnet.microsoft.com/download"

# Installs whichever of the given needs are missing, or names them when it may not.
require() {
  [ "$(uname)" = Linux ] || return 0
  local libraries need missing=() as_root=()
  libraries=$(PATH="$PATH:/sbin:/usr/sbin" ldconfig -p)
  for need in "$@"; do
    [[ $libraries == *"${need%:*} "* ]] || command -v "${need%:*}" >/dev/null || missing+=("${need#*:}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  {
    "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"
  } >/dev/null 2>&1 || fail "These Debian packages are missing and could not be installed: ${missing[*]}"
}

# build PROJECT CONFIGURATION: says nothing unless it fails, and is skipped when no source has changed since it last ran.
build() {
  local stamp="$root/artifacts/$(basename "$1").$2.stamp" output
  local sources=("$root"/*.props "$root"/*.targets "$root"/src "$root"/tools "$root"/content)
  [ -e "$stamp" ] && [ -z "$(find "${sources[@]}" -newer "$stamp" -print -quit 2>/dev/null)" ] && return 0

  mkdir -p "$root/artifacts"
  touch "$stamp.started"
  output=$(dotnet build "$root/$1" -c "$2" -v quiet -clp:NoSummary 2>&1) || fail "$(sort -u <<<"$output")"
  mv "$stamp.started" "$stamp" 2>/dev/null || true
}

# Starts a virtual screen on a free display number; it ends with the script.
start_virtual_screen() {
  local number
  exec 3< <(exec Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null)
  trap "kill $! 2>/dev/null" EXIT
  read -r -t 30 number <&3 || fail "The virtual screen (Xvfb) did not start."
  export DISPLAY=":$number"
  unset WAYLAND_DISPLAY
}
