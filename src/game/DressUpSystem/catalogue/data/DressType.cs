/*
 * Gives the kind by which catalogues, scan and category events are matched; a DressType field that
 * is never set holds 0, which is Error.
 */
namespace LittleLadle.Game.DressUpSystem;

/// <summary>The kinds of things in a catalogue.</summary>
public enum DressType
{
    /// <summary>No type.</summary>
    Error = 0,
    Coat = 1,
    Pants = 2,
    Earring = 3,
    Necklace = 4,
    Hair = 5,
    Eyebrow = 6,
    Pupil = 7,
    Eyelash = 8,
    EyeShadow = 9,
    Shoe = 10,
    /// <summary>
    /// The usual words reach only 1 to 10.
    /// </summary>
    Other1 = 11,
    Other2 = 12,
    Other3 = 13,
    Other4 = 14,
    Other5 = 15,
    Other6 = 16,
    Other7 = 17,
    Other8 = 18,
    Other9 = 19,
    Other10 = 20,
    Other11 = 21,
    Other12 = 22,
    Other13 = 23,
    Other14 = 24,
    Other15 = 25,
    Other16 = 26,
}
