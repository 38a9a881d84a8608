namespace LittleLadle.Game.Levels;

/// <summary>A building block. It is firm while it touches something, and is picked up by a press.</summary>
public sealed partial class PuzzleItem : Touching, IPressHandler
{
    const float LooseOpacity = 0.4f;
    const float VanishSeconds = 1;
    const float KeyScaleStep = 0.1f;
    const float KeyTurnStep = 10;

    /// <summary>The name of its template.</summary>
    public string key = "";
    public float scaleMax = 2;
    public float scaleMin = 0.3f;

    /// <summary>Its size, from 0 for the smallest to 1 for the largest.</summary>
    public float scaleValue = 0.5f;

    /// <summary>It is the copy that is being edited.</summary>
    public bool isActive;

    /// <summary>It counts as part of what has been built.</summary>
    public bool isFirm;

    /// <summary>Shrinks it away, from the moment at which it is deleted.</summary>
    public ViewItemDisplay? viewItemDisplay;

    public bool IsDeleted => viewItemDisplay is not null;

    public void ScaleChange(float value)
    {
        scaleValue = value;
        Owner.LocalScale = new(float.Lerp(scaleMin, scaleMax, Math.Clamp(value, 0, 1)));
    }

    public void ChangeDisplay(bool value)
    {
        isFirm = value;
        MyUGUI.FadeImmediate(Owner, value ? 1 : LooseOpacity);
    }

    public void DeleteSelf()
    {
        if (IsDeleted)
            return;
        viewItemDisplay = Owner.Get<ViewItemDisplay>()
            ?? Owner.Add<ViewItemDisplay>(view => (view.HideAtStart, view.ShowAtStart) = (false, true));
        Owner.Get<HitShape>()?.Enabled = false;
        MyUGUI.FadeImmediate(Owner, 1);
        viewItemDisplay.Hide();
        Owner.Destroy(VanishSeconds);
        ParticleManager.Instance.Show(Owner.Position, "Star", Owner.Parent);
        MyPlaySound.Play("daojuchuxian");
    }

    public void CheckAllItem() => PuzzleCtrl.Instance?.CheckAllItem();

    void IPressHandler.OnPress()
    {
        if (!isActive)
            PuzzleCtrl.Instance?.OperateStart(Owner);
    }

    /// <summary>Makes <see cref="scaleValue"/> say what size it really has.</summary>
    internal void TakeScaleValue() =>
        scaleValue = scaleMax > scaleMin ? (Owner.LocalScale.X - scaleMin) / (scaleMax - scaleMin) : 0;

    protected override void OnWake() => ScaleChange(scaleValue);

    protected override void TouchesChanged() => isFirm = collisionGOs is not [];

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        if (Pressed(Key.W, Key.S) is not 0 and var growth)
            Owner.LocalScale = new(Math.Clamp(Owner.LocalScale.X + growth * KeyScaleStep, scaleMin, scaleMax));
        if (Pressed(Key.A, Key.D) is not 0 and var turn)
            Owner.LocalAngle += turn * KeyTurnStep;
    }

    static int Pressed(Key more, Key less) =>
        Keyboard.WentDown(more) ? 1
        : Keyboard.WentDown(less) ? -1
        : 0;
}
