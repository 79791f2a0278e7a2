namespace Ninefold.Platform.Services.Ads;

/// <summary>One callback of the ads SDK.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Format">The format of the unit.</param>
/// <param name="UnitId">The ad unit id.</param>
/// <param name="Info">The ad, for everything but failed loads.</param>
/// <param name="Error">Why, for failed loads and shows.</param>
public sealed record AdEvent(AdEventKind Kind, AdFormat Format, string UnitId, AdInfo? Info, AdError? Error);
