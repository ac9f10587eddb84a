/*
 * Hands the arguments to CommandLine.Run, whose result becomes the exit code.
 */
using Ostrel.Desktop.Launch;

return CommandLine.Run(args);
