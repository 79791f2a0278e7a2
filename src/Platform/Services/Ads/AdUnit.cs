using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Services.Ads;

/// <summary>The desktop SDK's state of one ad unit.</summary>
internal sealed class AdUnit(AdFormat format, string unitId)
{
    public AdFormat Format { get; } = format;

    public string UnitId { get; } = unitId;

    public Dictionary<string, object?> LocalExtras { get; } = [];

    /// <summary>The running load's timer; null when no load runs.</summary>
    public IDisposable? Loading { get; set; }

    public bool Ready { get; set; }

    /// <summary>A banner's placement.</summary>
    public string Placement { get; set; } = "";

    /// <summary>A banner's strip; null for full-screen formats and banners not created.</summary>
    public SceneObject? Strip { get; set; }

    /// <summary>A banner was asked to show; it appears once loaded.</summary>
    public bool WantShown { get; set; }
}
