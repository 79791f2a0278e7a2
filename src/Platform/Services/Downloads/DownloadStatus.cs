namespace Ninefold.Platform.Services.Downloads;

/// <summary>Where a download stands.</summary>
public enum DownloadStatus
{
    /// <summary>Still running.</summary>
    InProgress,

    /// <summary>The whole body arrived and, for a file, was moved into place.</summary>
    Success,

    /// <summary>The server could not be reached, the connection broke, or the timeout passed.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The body arrived but could not be stored or read (disk full, too large, not text).</summary>
    DataProcessingError,

    /// <summary>Not started: the address is not http or https, or the target lies outside the data folder.</summary>
    Refused,

    /// <summary>Cancelled by the caller.</summary>
    Cancelled,
}
