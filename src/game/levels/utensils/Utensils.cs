namespace LittleLadle.Game.Levels;

/// <summary>What the knives, the cutters and the skimmer of all the dishes have in common.</summary>
static class Utensils
{
    public static void PlayCutSound() => MyPlaySound.Play("7切水果");

    /// <summary>Its work is done, and it is back in its place at once, even out of the child's hand.</summary>
    public static void FinishAtHome(this DragItem utensil)
    {
        utensil.PlayNext();
        utensil.BackHomeImmediate();
    }
}
