namespace LittleLadle.Game.Services;

/// <summary>Keeps every button, the tutorial hand and the victory view out of the photos.</summary>
public sealed class ControlsOutOfPhoto : CaptureListener
{
    (OpacityGroup Group, float Alpha)[] hidden = [];

    public override void StartCallback(CaptureRecord resolution)
    {
        IEnumerable<Component> controls =
        [
            .. World.FindAll<UiButton>(),
            .. World.FindAll<Guide>(),
            .. World.FindAll<VictoryView>(),
        ];
        hidden =
        [
            .. controls.Select(control => control.Owner.GetOrAdd<OpacityGroup>()).Select(group => (group, group.Alpha)),
        ];
        foreach (var (group, _) in hidden)
            group.Alpha = 0;
    }

    public override void EndCallback(CaptureRecord resolution)
    {
        foreach (var (group, alpha) in hidden)
            group.Alpha = alpha;
    }
}
