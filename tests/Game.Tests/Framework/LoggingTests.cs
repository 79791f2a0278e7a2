/*
 * Checks that the log manager is silent until its static switch is on, and that it then writes one
 * line per call with a level prefix.
 */
using Brennix;
using Ninefold.Platform.Tests;

namespace Ninefold.Game.Tests.Framework;

[Collection(StaticStateCollection.NAME)]
public class LoggingTests
{
    [Fact]
    public void Disabled_logger_writes_nothing()
    {
        using var test = new TestHost();
        // Drops whatever the host logged while starting.
        test.Log.Clear();

        LogManager.Log("a");
        LogManager.LogWarning("b");
        LogManager.LogError("c");

        Assert.Empty(test.Log.Lines);
    }

    [Fact]
    public void Enabled_logger_joins_values_without_separators()
    {
        using var test = new TestHost();
        test.Log.Clear();
        BrennixLog.enabled = true;
        try
        {
            LogManager.Log("Add guide log error: ", "key", null, 7);
            LogManager.LogWarning("w");
            LogManager.LogError("e", 2);
        }
        finally
        {
            // The switch is static and would otherwise stay on for later tests.
            BrennixLog.enabled = false;
        }

        // The null adds nothing, so "key", null and 7 become "key7".
        Assert.Equal(["INFO Add guide log error: key7", "WARN w", "ERROR e2"], test.Log.Lines);
    }
}
