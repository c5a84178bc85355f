using System.Globalization;

// Writes COUNT keys named PREFIX0, PREFIX1 ... one by one into the settings file at PATH, each holding its number
// plus one, as a copy of the game writes its settings. It begins when a line comes on its input, so that several
// copies can be set going together. The game writes a setting at a tap, so this copy pauses a moment after each
// write, far less than the time between two taps: back to back, a copy that has just written would nearly always
// win the lock again before the others look, and they would wait in vain. Warnings go to standard error.
if (args is not [var path, var prefix, var count])
{
    Console.Error.WriteLine("usage: PATH PREFIX COUNT");
    return 2;
}
var settings = new SettingsFile(path, new ConsoleLog(LogLevel.Warning));
Console.ReadLine();
for (int i = 0; i < int.Parse(count, CultureInfo.InvariantCulture); i++)
{
    settings[prefix + i] = i + 1;
    Thread.Sleep(1);
}
return 0;
