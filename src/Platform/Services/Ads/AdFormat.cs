namespace Ninefold.Platform.Services.Ads;

/// <summary>The ad formats the mediation SDK serves.</summary>
public enum AdFormat
{
    /// <summary>A strip at the bottom of the screen.</summary>
    Banner,

    /// <summary>A full-screen ad that may be closed after a short countdown.</summary>
    Interstitial,

    /// <summary>A full-screen video that grants a reward once watched to its end.</summary>
    Rewarded,
}
