namespace LittleLadle.Game.Interaction;

/// <summary>Spotlights on several places at once. Touches pass through the dark.</summary>
public sealed class BlackUnmaskCtrl2 : Spotlight
{
    public SceneObject[] unmaskImageArrat = [];

    protected override IEnumerable<SceneObject> Holes => unmaskImageArrat;

    public void Show()
    {
        MyUGUI.Fade(Owner, 1, 0);
        CloseIn();
    }

    protected override void OnStart() => Lift();
}
