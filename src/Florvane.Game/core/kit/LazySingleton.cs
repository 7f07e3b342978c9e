namespace Florvane.Game;

/// <summary>A service: a singleton that outlives scene loads however it was first reached.</summary>
public abstract class LazySingleton<T> : ToviSingleton<T> where T : LazySingleton<T>
{
    protected override bool SurvivesWhenFoundEarly => true;
}
