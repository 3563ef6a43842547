/*
 * Turns the arguments into StartOptions, runs the game with them and returns the exit code.
 */
using Ringside;

return CommandLineOptions.Build(options => GameHost.Run(options)).Parse(args).Invoke();
