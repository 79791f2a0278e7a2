namespace Morvish.Scripts.Proxies;

/// <summary>A revenue record that nothing makes or reads; the ad revenue is kept in <see cref="Game.Scripts.Proxies.TaichiData"/>.</summary>
public class GoogleAdsTaichiData
{
    public float taichiAdsRevenue;
}
