/*
 * Runs the command given by the arguments; the three expected kinds of failure become a message
 * and exit code 1, and others go uncaught.
 */
using Puddlejumper.Playtest;

try
{
    return Commands.Run(args);
}
catch (Exception e) when (e is StartupException or DataException or PlaytestException)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
