/*
 * Turns the arguments into one verb and runs it; arguments that don't parse are reported and exit
 * with 2.
 */
using System.CommandLine;
using Florvane.Playtest;

var root = new RootCommand("Plays Florvane through touches, and says whether it behaved.");
foreach (var verb in Verb.All()) root.Add(verb.ToCommand());
var line = root.Parse(args);
foreach (var error in line.Errors) Console.Error.WriteLine(error.Message);
return line.Errors.Count > 0 ? 2 : line.Invoke();
