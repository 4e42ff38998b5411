namespace Dravun.Sample;

/// <summary>
/// A group of endpoints. Every server makes one instance of each subclass. Handlers run one at a time, so they need no
/// locks; slow work belongs in <see cref="SampleRoutes.Media"/>.
/// </summary>
public abstract class SampleFeature
{
    public SampleServer Server { get; internal set; } = null!;

    /// <summary>The server's local time.</summary>
    protected DateTime Now => Server.Options.Clock.GetLocalNow().DateTime;

    /// <summary>Adds the feature's routes. It runs at every start, so content is loaded on first use instead.</summary>
    public virtual void Map(SampleRoutes routes)
    {
    }

    /// <summary>Adds what the application must be told to use the feature. <see cref="SampleServer.Url"/> is known.</summary>
    public virtual void AddClientSettings(IDictionary<string, string> settings)
    {
    }
}
