namespace Game.Scripts.Proxies;

/// <summary>Ad revenue gathered since the last report, as invariant-culture decimal text.</summary>
public class TaichiData
{
    public string revenue = "0";
}
