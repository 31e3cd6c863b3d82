namespace Quelbrin.Game.Core.Profile;

/// <summary>
/// The player's profile. Every value has its own key in the encrypted store and is written by the operation that changes it;
/// whoever changes one of its records or lists in place calls the matching save operation.
/// </summary>
public sealed partial class Owner
{
    /// <summary>The play mode of the next battle. Not saved.</summary>
    public PlayerMode Mode;

    private float sound_volume = 1;
    private float music_volume = 1;

    private Owner()
    {
    }

    /// <summary>Raised with true when the battle is paused and with false when it resumes.</summary>
    public static event Action<bool>? OnPauseGame;

    public enum PlayerMode
    {
        /// <summary>A campaign stage.</summary>
        Normal,
        Enless,
        Towner,
    }

    public static Owner Instance { get; private set; } = null!;

    public static float SoundVolume
    {
        get => Instance.sound_volume;
        set => Store.SetFloat(key_sound_volume, Instance.sound_volume = value);
    }

    public static float MusicVolume
    {
        get => Instance.music_volume;
        set => Store.SetFloat(key_music_volume, Instance.music_volume = value);
    }

    private static KeyValueStore Store => Stores.Secure;

    private static DateTime Now => TimerSystems.Instance.now;

    /// <summary>Creates the profile. It is of no use until <see cref="LoadData"/> has run.</summary>
    public static void Init() => Instance = new Owner();

    public void ExcuteEventPauseGame(bool pause) => OnPauseGame?.Invoke(pause);
}
