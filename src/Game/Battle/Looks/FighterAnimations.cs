namespace Quelbrin.Game.Battle.Looks;

/// <summary>The names of the animations that every build has.</summary>
public static class FighterAnimations
{
    public const string Idle = "idle";
    public const string MoveUp = "move-up";
    public const string MoveDown = "move-down";
    public const string MoveForward = "move-forward";
    public const string MoveBack = "move-back";
    public const string Block = "block";
    public const string Charge = "charge";
    public const string Hit = "hit";
    public const string Knockout = "knockout";
    public const string Stun = "stun";
    public const string Fall = "fall";
    public const string FreeFall = "free-fall";
    public const string Dead = "dead";
    public const string Victory = "victory";
    public const string Show = "show";
    public const string Portrait = "portrait";

    public const int ComboSteps = 4;

    /// <summary>A step of the combo, from 0. It raises "attack1" to "attack4"; the limb is fully out from "attack2".</summary>
    public static string Attack(int step) => $"attack{step + 1}";

    /// <summary>A cast. It raises "skill1" to "skill6"; the shot leaves at "skill4".</summary>
    public static string Cast(CastPose pose, bool special) => Cast(pose.ToString().ToLowerInvariant(), special);

    public static string Cast(string pose, bool special) => $"{(special ? "special" : "cast")}-{pose}";
}
