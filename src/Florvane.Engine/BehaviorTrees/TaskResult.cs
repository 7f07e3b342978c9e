/*
 * What a tick reports to its parent; counting from 1 leaves default(TaskResult) equal to none of
 * them.
 */
namespace Florvane.Engine;

public enum TaskResult
{
    Failure = 1,
    Success,
    Running,
}
