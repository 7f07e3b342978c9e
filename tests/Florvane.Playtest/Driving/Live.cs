namespace Florvane.Playtest;

/// <summary>Short names for the parts of the running game that nearly every pilot and test reads.</summary>
public static class Live
{
    public static GameplayUI Hud => GameplayUI.Instance;

    public static UserData Save => Profile.Instance.UserData;
}
