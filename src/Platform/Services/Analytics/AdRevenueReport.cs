namespace Ninefold.Platform.Services.Analytics;

/// <summary>One paid impression as the attribution SDK takes it.</summary>
/// <param name="Source">The mediation platform's identifier in the attribution SDK.</param>
/// <param name="Revenue">The impression's revenue.</param>
/// <param name="Currency">ISO currency code, e.g. "USD".</param>
/// <param name="Network">The network that served the ad.</param>
/// <param name="AdUnit">The ad unit id.</param>
/// <param name="Placement">The placement, or empty.</param>
public sealed record AdRevenueReport(string Source, double Revenue, string Currency, string Network, string AdUnit, string Placement);
