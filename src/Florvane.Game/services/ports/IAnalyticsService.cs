/*
 * Carries events with typed parameters, and user properties as text, to analytics, and reports
 * whether its dependencies are available.
 */
namespace Florvane.Game;

public interface IAnalyticsService
{
    /// <summary>Completes on a worker thread.</summary>
    void CheckDependencies(Action<DependencyStatus> complete);
    void Send(string eventName, params IReadOnlyList<AnalyticsParameter> parameters);
    void SetUserProperty(string name, string value);
}

public enum DependencyStatus
{
    Available,
    Unavailable,
}
