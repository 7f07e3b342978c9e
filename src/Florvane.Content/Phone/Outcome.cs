/*
 * Lists the ways a local service can respond to a request.
 */
namespace Florvane.Content;

public enum Outcome
{
    Works,
    NoFill,
    Fails,
    NeverAnswers,
}
