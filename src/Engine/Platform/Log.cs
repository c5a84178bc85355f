/*
 * Carries levelled messages to one Write, which the console version sends to standard error.
 */
namespace Dulcivor.Engine;

/// <summary>
/// Order matters: with Warning (2) as least, Info (1) is dropped and Error (3) is written.
/// </summary>
public enum LogLevel { Debug, Info, Warning, Error }

public interface ILog
{
    void Write(LogLevel level, string message);

    void Debug(string message) => Write(LogLevel.Debug, message);
    void Info(string message) => Write(LogLevel.Info, message);
    void Warning(string message) => Write(LogLevel.Warning, message);
    void Error(string message) => Write(LogLevel.Error, message);
}

public sealed class ConsoleLog(LogLevel least) : ILog
{
    public void Write(LogLevel level, string message)
    {
        if (level >= least) Console.Error.WriteLine($"[{level}] {message}");
    }
}
