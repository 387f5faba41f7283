/*
 * Runs the game or prints the usage, and turns expected failures into exit code 1.
 */
using Puddlejumper.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.Help)
        Console.WriteLine(Options.Usage);
    else
        DesktopHost.Run(options);
    return 0;
}
catch (Exception e) when (e is StartupException or DataException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
