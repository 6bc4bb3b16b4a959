/*
 * Picks a command for the running system, starts it and returns without waiting for it. Windows
 * runs a PowerShell script that reads the texts from environment variables, macOS an AppleScript
 * that takes them as arguments, and any other system notify-send. Only the last looks at the
 * channel.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Security;

namespace Toranza.Desktop;

/// <summary>
/// Shows a notification through the desktop's own notifying program. The texts travel as arguments or variables, never
/// as part of a script.
/// </summary>
internal static class SystemNotifications
{
    private const string MacScript = """
        on run texts
            display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    /// <summary>
    /// The script sleeps 9 seconds, longer than the 8000 ms asked for the balloon, because
    /// disposing of the icon takes the balloon away.
    /// </summary>
    private const string WindowsScript = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing
        $icon = New-Object System.Windows.Forms.NotifyIcon
        $icon.Icon = [System.Drawing.SystemIcons]::Information
        $icon.Visible = $true
        $icon.ShowBalloonTip(8000, $env:TORANZA_TITLE, $env:TORANZA_TEXT, 'None')
        Start-Sleep -Seconds 9
        $icon.Dispose()
        """;

    public static void Show(LocalNotification notification, NotificationChannel channel)
    {
        var command = CommandFor(notification, channel);
        try
        {
            // Dispose lets go of the handle only; the program itself runs on.
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            // Not every desktop has such a program, and a reminder is nothing to stop the game for.
            Log.Warning($"No notification could be shown through {command.FileName}: {failure.Message}");
        }
    }

    private static ProcessStartInfo CommandFor(LocalNotification notification, NotificationChannel channel)
    {
        if (OperatingSystem.IsWindows())
        {
            return new ProcessStartInfo("powershell", ["-NoProfile", "-NonInteractive", "-Command", WindowsScript])
            {
                CreateNoWindow = true,
                Environment = { ["TORANZA_TITLE"] = notification.Title, ["TORANZA_TEXT"] = notification.Text },
            };
        }

        // The order matters: MacScript takes item 1 as the title and item 2 as the text.
        if (OperatingSystem.IsMacOS())
            return new ProcessStartInfo("osascript", ["-e", MacScript, "--", notification.Title, notification.Text]);

        var urgency = channel.Importance >= NotificationImportance.Default ? "normal" : "low";
        // Notification servers may read the body as markup, so signs such as & and < are escaped
        // to show as written. The title is plain text and stays as it is.
        var body = SecurityElement.Escape(notification.Text);
        // The -- ends the options, so a title that starts with a dash is still taken as a title.
        return new ProcessStartInfo("notify-send", ["-a", GameWindow.Title, "-u", urgency, "--", notification.Title, body]);
    }
}
