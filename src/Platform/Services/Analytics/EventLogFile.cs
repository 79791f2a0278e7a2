using System.Buffers;
using System.Text.Json;
using Ninefold.Platform.Logging;

namespace Ninefold.Platform.Services.Analytics;

/// <summary>
/// Appends records as JSON lines to one file, one line per record, written through to the OS at once so a crash
/// loses nothing (one small write per event; no fsync). The file is opened on the first record, its folder made on
/// demand, and a file over <see cref="ROTATE_BYTES"/> is moved aside to "*.old" first. An I/O fault is logged once
/// and turns the file off; the caller's memory copy goes on.
/// </summary>
public sealed class EventLogFile : IDisposable
{
    /// <summary>Size past which an existing file is moved aside when opened.</summary>
    public const long ROTATE_BYTES = 4 * 1024 * 1024;

    private readonly ILog mLog;
    private readonly ArrayBufferWriter<byte> mBuffer = new(512);
    private FileStream? mStream;
    private Utf8JsonWriter? mWriter;
    private bool mFailed;

    /// <summary>Makes a writer for <paramref name="path"/>; nothing is touched until the first record.</summary>
    public EventLogFile(string path, ILog log)
    {
        Path = path;
        mLog = log;
    }

    /// <summary>The file written.</summary>
    public string Path { get; }

    /// <summary>Writes one record as a line.</summary>
    public void Append(AnalyticsRecord record)
    {
        if (mFailed)
        {
            return;
        }
        try
        {
            mStream ??= Open();
            mBuffer.ResetWrittenCount();
            var writer = mWriter ??= new Utf8JsonWriter(mBuffer);
            writer.Reset(mBuffer);
            Write(writer, record);
            writer.Flush();
            mBuffer.Write("\n"u8);
            mStream.Write(mBuffer.WrittenSpan);
            mStream.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            mFailed = true;
            mLog.Error($"Analytics: cannot write \"{Path}\", events are kept in memory only: {e.Message}");
            Dispose();
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        mWriter?.Dispose();
        mWriter = null;
        try
        {
            // Closing flushes what a failed write left buffered, which fails again on a full disk.
            mStream?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        mStream = null;
    }

    private FileStream Open()
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
        var info = new FileInfo(Path);
        if (info.Exists && info.Length > ROTATE_BYTES)
        {
            File.Move(Path, Path + ".old", overwrite: true);
        }
        return new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 4096);
    }

    private static void Write(Utf8JsonWriter writer, AnalyticsRecord record)
    {
        writer.WriteStartObject();
        writer.WriteString("time", record.Utc);
        writer.WriteString("sdk", record.Sdk);
        writer.WriteString("event", record.Name);
        if (record.ValueToSum is { } sum)
        {
            writer.WriteNumber("valueToSum", sum);
        }
        writer.WriteStartArray("params");
        foreach (var p in record.Parameters)
        {
            writer.WriteStartObject();
            writer.WriteString("key", p.Key);
            switch (p.Kind)
            {
                case ParameterKind.Int:
                    writer.WriteString("type", "int");
                    writer.WriteNumber("value", p.IntValue);
                    break;
                case ParameterKind.Double:
                    writer.WriteString("type", "double");
                    WriteDouble(writer, p.DoubleValue);
                    break;
                default:
                    writer.WriteString("type", "string");
                    writer.WriteString("value", p.StringValue);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteEndObject();
    }

    // JSON has no NaN or infinity: those go as text so the line stays valid.
    private static void WriteDouble(Utf8JsonWriter writer, double value)
    {
        if (double.IsFinite(value))
        {
            writer.WriteNumber("value", value);
        }
        else
        {
            writer.WriteString("value", value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }
}
