namespace LittleLadle.Game.Levels;

/// <summary>Stars bob up in a bowl, one at a time, and the child stirs each of them out with a stick.</summary>
public sealed class MixGame : Finishing
{
    const float StickSeconds = 0.8f;
    const float StickLeavesAt = 0.5f;

    /// <summary>Carries a <see cref="DragItemAnimLauncher"/>.</summary>
    public SceneObject starPrefab = null!;

    /// <summary>Used in turn.</summary>
    public List<SceneObject> starPosArray = [];
    public int starCountMax = 20;
    public int starPosIndex;

    /// <summary>The stars made since <see cref="Play"/>.</summary>
    public int starCount;

    /// <summary>The stick.</summary>
    public DragItem jiaoBanBang = null!;
    public ItemActionTrigger starActionTrigger = null!;

    /// <summary>The mixture, which is sent "Show" with every new <see cref="value"/>.</summary>
    public SceneObject mianHuDisplay = null!;

    /// <summary>From 0 to 1.</summary>
    public float value;

    SceneObject? waitingStar;

    ViewItemDisplay? StickView => jiaoBanBang.Owner.Get<ViewItemDisplay>();

    public void Play()
    {
        CancelCalls();
        waitingStar.IfAlive()?.DestroyNow();
        (value, starPosIndex, starCount) = (0, 0, 0);
        ProgressBar.Instance?.ShowWithZero();
        if (StickView is { } view)
        {
            view.Show();
            this.After(StickSeconds, jiaoBanBang.Play);
        }
        else
            jiaoBanBang.Play();
        CreateStar();
    }

    public void CreateStar()
    {
        if (starCount >= starCountMax)
            return;
        waitingStar = GameObjectTools.CreateEntity(starPrefab, Owner);
        waitingStar.Position = starPosArray[starPosIndex].Position;
        waitingStar.Require<DragItemAnimLauncher>().finEvent.AddListener(AddScore);
        starActionTrigger.targetTrans.Add(waitingStar);
        starPosIndex = (starPosIndex + 1) % starPosArray.Count;
        starCount++;
    }

    public void AddScore()
    {
        // A share of the count, because a sum of steps may stay just short of 1.
        (value, waitingStar) = ((float)starCount / starCountMax, null);
        ProgressBar.Instance?.UpdateValue(value, ProgressBar.SlideSeconds);
        mianHuDisplay.Send("Show", value);
        if (starCount < starCountMax)
        {
            CreateStar();
            return;
        }
        jiaoBanBang.BackHome();
        ProgressBar.Instance?.HideAfter(ProgressBar.SlideSeconds);
        CallLater(nameof(PutStickAway), StickLeavesAt);
    }

    public override void Finish()
    {
        base.Finish();
        ParticleManager.BigSuccess();
    }

    void PutStickAway()
    {
        if (StickView is { } view)
        {
            view.Hide();
            CallLater(nameof(Finish), StickSeconds);
        }
        else
            Finish();
    }
}
