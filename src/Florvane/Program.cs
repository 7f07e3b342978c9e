/*
 * Hands the arguments and Session.Play to CommandLine.Run, and exits with its result.
 */
using Florvane;

return CommandLine.Run(args, Session.Play);
