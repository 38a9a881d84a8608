namespace LittleLadle.Game.Interaction;

/// <summary>A container whose pictures fade in one after another as it is filled.</summary>
public class ItemInventory : Behaviour
{
    const float ChangeSeconds = 0.5f;

    /// <summary>Not limited either way.</summary>
    public int itemCount;
    public int itemCountMax = 10;

    /// <summary>When empty, the container itself.</summary>
    public SceneObject[] displayArray = [];

    /// <summary>Raised by every helping that leaves it full, or fuller.</summary>
    public readonly SceneEvent fullEvent = new();

    /// <summary>How many of the pictures the contents amount to. A container without room shows none.</summary>
    protected float FilledPieces => itemCountMax == 0 ? 0 : (float)itemCount * displayArray.Length / itemCountMax;

    public bool HaveItem() => itemCount > 0;

    public bool HaveSpace() => itemCount < itemCountMax;

    public virtual void AddItem()
    {
        itemCount++;
        UpdateDisplay(ChangeSeconds);
        if (!HaveSpace())
            fullEvent.Raise();
    }

    public virtual void RemoveItem()
    {
        itemCount--;
        UpdateDisplay(ChangeSeconds);
    }

    public virtual void UpdateDisplay(float time)
    {
        foreach (var (i, piece) in displayArray.Index())
            if (piece.IsAlive())
                ShowPiece(piece, Math.Clamp(FilledPieces - i, 0, 1), time);
    }

    public void UpdateDisplayTest() => UpdateDisplay(0);

    protected override void OnStart()
    {
        if (!displayArray.FirstOrDefault().IsAlive())
            displayArray = [Owner];
        UpdateDisplay(0);
    }

    static void ShowPiece(SceneObject piece, float alpha, float time)
    {
        var group = piece.GetOrAdd<OpacityGroup>();
        group.KillTweens();
        if (time <= 0)
        {
            group.Alpha = alpha;
            return;
        }
        group.TweenAlpha(alpha, time);
        if (piece.Children is not [var first, ..] || first.Get<ParticleEmitter>() is not { } particles)
            return;
        first.Active = alpha > 0;
        if (first.Active)
            particles.Play();
    }
}
