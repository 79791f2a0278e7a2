namespace Brennix;

/// <summary>Holds the configuration reader and writer; both are empty, as the game keeps no configuration of its own.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    private readonly ConfigReader mCR = new();
    private readonly ConfigWriter mCW = new();

    private ConfigManager()
    {
    }
}

/// <summary>Reads configuration; there is none to read.</summary>
public sealed class ConfigReader
{
}

/// <summary>Writes configuration; there is none to write.</summary>
public sealed class ConfigWriter
{
}
