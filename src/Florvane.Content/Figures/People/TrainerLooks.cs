/*
 * Supplies the sculpts that PersonFigure.Trainers turns into figures, where a sculpt's place in
 * the array becomes its model id. Several entries share a class and differ only in the Colouring
 * they pass; the Champion takes none. The skin tones come in through the static import of Person.
 */
using static Florvane.Content.Person;

namespace Florvane.Content;

/// <summary>A look for each of the ladder's twelve trainers, by model id.</summary>
static class TrainerLooks
{
    /// <summary>
    /// The order matters: an entry put in the middle shifts the ids of those after it.
    /// </summary>
    public static Person[] Sculpts() =>
    [
        new Farmer(new(Cloth: 0x3E9E6E, Trim: 0xF7D674, Hair: (0xD9662B, 0xF58D3D), Fair)),
        new Sailor(new(Cloth: 0x274B9F, Trim: 0xF2503F, Hair: (0x7A2E4A, 0xB5506A), Tan)),
        new Rocker(new(Cloth: 0x7A45D6, Trim: 0xB4EE3C, Hair: (0xE02A86, 0xFF8AC4), Fair)),
        new Professor(new(Cloth: 0xF4F8FF, Trim: 0x2FB39A, Hair: (0xD2D8EA, 0xFFFFFF), Fair)),
        new Duchess(new(Cloth: 0xB23A8E, Trim: 0xFFD3EC, Hair: (0xF2B632, 0xFFE58A), Fair)),
        new Champion(),
        new Farmer(new(Cloth: 0x8A3FB8, Trim: 0x5C7A4A, Hair: (0x2E2440, 0x54426E), Brown)),
        new Sailor(new(Cloth: 0xE0483C, Trim: 0xFFC02E, Hair: (0xE8A824, 0xFFE07A), Fair)),
        new Rocker(new(Cloth: 0xD9362B, Trim: 0xFFC02E, Hair: (0xF2501E, 0xFFD23F), Brown)),
        new Duchess(new(Cloth: 0x3C8FE8, Trim: 0xE4F7FF, Hair: (0xA9CFF5, 0xF4FBFF), Tan)),
        new Professor(new(Cloth: 0x4A3678, Trim: 0xD42C44, Hair: (0x2A2A48, 0x4E5080), Tan)),
        new Sailor(new(Cloth: 0x1E8F62, Trim: 0xFF8AC4, Hair: (0x1FA89A, 0x8CF0C8), Brown)),
    ];
}
