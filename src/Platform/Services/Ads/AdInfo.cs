namespace Ninefold.Platform.Services.Ads;

/// <summary>What the SDK tells about one ad.</summary>
/// <param name="UnitId">The ad unit id.</param>
/// <param name="Format">The format.</param>
/// <param name="NetworkName">The network that served it.</param>
/// <param name="Placement">The placement given when it was shown (a banner's own placement), or empty.</param>
/// <param name="Revenue">The revenue of the impression in US dollars; 0 before it is shown.</param>
public sealed record AdInfo(string UnitId, AdFormat Format, string NetworkName, string Placement, double Revenue);
