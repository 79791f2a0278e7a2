namespace Ninefold.Platform.Services.Ads;

/// <summary>What an <see cref="AdEvent"/> reports.</summary>
public enum AdEventKind
{
    /// <summary>An ad of the unit is ready.</summary>
    Loaded,

    /// <summary>A load ended without an ad; <see cref="AdEvent.Error"/> says why.</summary>
    LoadFailed,

    /// <summary>The ad is on screen.</summary>
    Displayed,

    /// <summary>A show request could not be served; <see cref="AdEvent.Error"/> says why.</summary>
    DisplayFailed,

    /// <summary>The player tapped the ad.</summary>
    Clicked,

    /// <summary>A full-screen ad was closed.</summary>
    Hidden,

    /// <summary>A rewarded video was watched to its end.</summary>
    RewardReceived,

    /// <summary>An impression was paid; <see cref="AdInfo.Revenue"/> holds the amount.</summary>
    RevenuePaid,
}
