/*
 * Copies the positions of both objects into the line in each frame, clearing the old points first
 * so that they don't pile up.
 */
namespace LittleLadle.Game.Ui;

/// <summary>A rubber band between two objects.</summary>
public sealed class MyLine : Behaviour
{
    public WorldLine line = null!;
    public SceneObject tran1 = null!;
    public SceneObject tran2 = null!;

    public void Stop() => Owner.Active = false;

    protected override void OnUpdate()
    {
        line.Points.Clear();
        line.Points.AddRange(tran1.Position, tran2.Position);
    }
}
