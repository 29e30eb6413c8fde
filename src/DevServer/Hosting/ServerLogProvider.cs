/*
 * Connects the web host's logging to ServerLog by giving each category a small Logger that writes
 * to the one shared log.
 */
using Microsoft.Extensions.Logging;

namespace DevServer.Hosting;

/// <summary>Lets only the web host's warnings and errors through, into the servers' own log.</summary>
internal sealed class ServerLogProvider(ServerLog log) : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new Logger(log, categoryName);

    public void Dispose()
    {
    }

    private sealed class Logger(ServerLog log, string category) : ILogger
    {
        /// <summary>
        /// Scopes are dropped, so their values do not appear in the log.
        /// </summary>
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
            Func<TState, Exception?, string> formatter)
        {
            // Checked again because a caller may log without asking IsEnabled first. An exception
            // adds its type and message, without the stack trace.
            if (IsEnabled(logLevel))
                log.Warn("[DevServer] " + category + ": " + formatter(state, exception)
                    + (exception is null ? "" : " (" + exception.GetType().Name + ": " + exception.Message + ")"));
        }
    }
}
