namespace LittleLadle.Game.Ui;

/// <summary>Notes a victory in the log, for a scene that has no victory view to show.</summary>
public sealed class VictoryViewCtrl : Behaviour
{
    static readonly RunLocal<VictoryViewCtrl?> instance = new();

    public static VictoryViewCtrl? Instance => instance.Value.IfAlive();

    public void Show() => Log.Info("Victory");

    protected override void OnWake() => instance.Value = this;
}
