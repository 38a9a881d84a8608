namespace LittleLadle.Playtest;

/// <summary>What one frame cost.</summary>
/// <param name="Work">Updating, and issuing the draws to the drawing library.</param>
/// <param name="Whole">That, and all from there on: the library's calls to OpenGL, the drawing itself, the showing.</param>
readonly record struct FrameCost(Cost Work, Cost Whole);
