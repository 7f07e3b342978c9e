using System.CommandLine;
using System.Reflection;
using System.Text.Json;

namespace Florvane.Playtest;

/// <summary>
/// One thing that <c>./playtest</c> can do. Every subclass is a verb, and its <see cref="Option"/> fields are its options.
/// </summary>
public abstract class Verb(string name, string description)
{
    public static IEnumerable<Verb> All() => typeof(Verb).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract)
        .Select(type => (Verb)Activator.CreateInstance(type)!);

    public Command ToCommand()
    {
        var command = new Command(name, description);
        var fields = GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Select(field => field.GetValue(this));
        foreach (var option in fields.OfType<Option>()) command.Add(option);
        command.SetAction(Report);
        return command;
    }

    /// <summary>Does the work, and gives the summary that is printed as JSON. It throws if the game did not behave.</summary>
    protected abstract object Run(ParseResult line);

    int Report(ParseResult line)
    {
        try
        {
            Print(Run(line));
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure);
            Print(new { Failure = failure.Message });
            return 1;
        }

        static void Print(object summary) => Console.WriteLine(JsonSerializer.Serialize(summary, JsonSerializerOptions.Web));
    }
}
