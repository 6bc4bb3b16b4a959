namespace Toranza.Game.Shell;

/// <summary>What the window shows after a failure has ended the game: that it must close, and where the log with the details is.</summary>
public sealed class CrashNotice(string logFile) : AloneNotice("TitleCrash", "DescriptionCrash", logFile);
