using System.Globalization;

// Writes COUNT keys named PREFIX0, PREFIX1 ... one by one into the settings file at PATH, each holding its number
// plus one, as a copy of the game writes its settings, and stores the last at its end as the game does at exit. It
// begins when a line comes on its input, so that several copies can be set going together. The game writes a setting
// at a tap, so this copy pauses a moment after each write, far less than the time between two taps.
// With --hold it instead takes the lock on the settings at PATH, as a copy of the game stopped in the middle of a
// write holds it, says "held" on its output, and lets go when a line comes on its input.
// Warnings go to standard error.
switch (args)
{
    case [var path, "--hold"]:
        using (var held = RegularFile.TryLock(path + ".lock"))
        {
            if (held is null)
            {
                Console.Error.WriteLine("the lock is held already");
                return 1;
            }
            Console.WriteLine("held");
            Console.ReadLine();
        }
        return 0;
    case [var path, var prefix, var count]:
        using (var settings = new SettingsFile(path, new ConsoleLog(LogLevel.Warning)))
        {
            Console.ReadLine();
            for (int i = 0; i < int.Parse(count, CultureInfo.InvariantCulture); i++)
            {
                settings[prefix + i] = i + 1;
                Thread.Sleep(1);
            }
        }
        return 0;
    default:
        Console.Error.WriteLine("usage: PATH PREFIX COUNT, or PATH --hold");
        return 2;
}
