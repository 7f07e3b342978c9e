/*
 * Gives the game one call that starts the social service.
 */
namespace Florvane.Game;

public interface ISocialService
{
    void Initialize();
}
