/*
 * Chooses how a material blends; Opaque, being zero, is Material's default.
 */
namespace Florvane.Engine;

public enum Blend
{
    Opaque,
    Alpha,
}
