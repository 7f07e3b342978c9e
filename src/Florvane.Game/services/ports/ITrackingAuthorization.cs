namespace Florvane.Game;

/// <summary>The platform's question whether the app may track the player.</summary>
public interface ITrackingAuthorization
{
    void Request(Action answered);
}
