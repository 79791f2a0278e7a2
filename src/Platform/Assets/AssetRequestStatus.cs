namespace Ninefold.Platform.Assets;

/// <summary>Where an asynchronous load stands.</summary>
public enum AssetRequestStatus
{
    /// <summary>Started; completes in a later frame.</summary>
    Pending,

    /// <summary>Completed with the asset.</summary>
    Succeeded,

    /// <summary>Completed without an asset; <see cref="AssetRequest.Error"/> says why.</summary>
    Failed,
}
