namespace LittleLadle.Game.Levels;

/// <summary>Counts a cutter's stamps. After the third it goes home and gets its tick.</summary>
public sealed class Lv1_3MuJuDragItem : Behaviour
{
    const int Stamps = 3;

    public int score;
    public SceneObject mark = null!;

    public void AddScore()
    {
        var cutter = Owner.Require<DragItem>();
        if (++score < Stamps)
        {
            cutter.ContinueCtrl();
            return;
        }
        cutter.FinishAtHome();
        ParticleManager.SmallSuccess(mark, true, true);
    }
}
