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

    /// <summary>
    /// The body arrived but could not be stored or read (disk full, larger than declared, not text, or a symbolic
    /// link appeared on the way to the target).
    /// </summary>
    DataProcessingError,

    /// <summary>
    /// Not started: the address is not http or https, the target lies outside the caller's folder or that folder is
    /// not below the data folder, the declared size is out of range, or a symbolic link lies on the way to the target.
    /// </summary>
    Refused,

    /// <summary>Cancelled by the caller.</summary>
    Cancelled,
}
