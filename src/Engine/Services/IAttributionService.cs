namespace Rubout.Engine.Services;

/// <summary>Attribution: named events with a map of text values.</summary>
public interface IAttributionService
{
    bool DebugMode { get; set; }

    /// <summary>Sends one event; never throws.</summary>
    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
