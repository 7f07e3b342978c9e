/*
 * Names the stages of a hatch: None, Hatching, Complete, then None again after collection.
 */
namespace Florvane.Game;

public enum HatchState
{
    None,
    Hatching,
    Complete,
}
