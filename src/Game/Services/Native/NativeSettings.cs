namespace Morvish.Scripts.Native;

/// <summary>The support mail address and the store page of this build; neither is logged.</summary>
public sealed class NativeSettings
{
    /// <summary>The values this build ships with.</summary>
    public static NativeSettings Build { get; } = new();

    public string SupportAddress { get; init; } = "support@corvalle.example";

    public string StorePageUrl { get; init; } = "https://play.google.com/store/apps/details?id=com.brennix.ninefold";
}
