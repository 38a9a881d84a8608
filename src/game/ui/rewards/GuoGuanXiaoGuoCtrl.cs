namespace LittleLadle.Game.Ui;

/// <summary>The burst and fanfare that say a step is passed.</summary>
public sealed class GuoGuanXiaoGuoCtrl : Behaviour
{
    public const string ResourcePath = "过关效果Ctrl";

    const float ShortestGap = 2;
    const float Lifetime = 4;

    public ParticleEmitter liZi = null!;

    /// <summary>Does nothing so soon after another burst, wherever that was.</summary>
    public static void CreateAt(SceneObject? posTran)
    {
        if (LimitExec.IsUsable("GuoGuanEffect", ShortestGap))
            GameObjectTools.CreateEntity(ResourcePath, posTran)?.Require<GuoGuanXiaoGuoCtrl>().Play();
    }

    public void Play()
    {
        ParticleManager.Play(liZi);
        MyPlaySound.Play("4过关");
        Owner.Destroy(Lifetime);
    }
}
