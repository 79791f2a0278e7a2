namespace Morvish.Scripts.Proxies;

/// <summary>An ad-revenue record of an older build; the revenue lives in <see cref="Game.Scripts.Proxies.TaichiData"/>.</summary>
public class GoogleAdsTaichiData
{
    public float taichiAdsRevenue;
}
