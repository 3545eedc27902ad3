namespace Ziriv.Platform;

/// <summary>The analytics service that takes only whole numbers, doubles and texts.</summary>
public interface IMobileAnalytics
{
    void CheckDependencies(Action<DependencyStatus> answer);

    void Start();

    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus { Available, Unavailable }

/// <param name="Value">A long, a double or a string.</param>
public readonly record struct EventParameter(string Name, object Value);
