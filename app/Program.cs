/*
 * Passes the arguments, console writers and environment lookup to Startup.Run, whose result
 * becomes the exit code.
 */
using ArcadeDozen.App;

return Startup.Run(args, Console.Out, Console.Error, Environment.GetEnvironmentVariable);
