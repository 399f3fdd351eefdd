/*
 * Passes the arguments and Application.Run to CommandLine, whose result is the exit code.
 */
using Mergerie.Desktop;

return CommandLine.Run(args, Application.Run);
