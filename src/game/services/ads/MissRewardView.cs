namespace LittleLadle.Game.Services;

/// <summary>Says that there is no reward video just now; its button closes it.</summary>
public sealed class MissRewardView : RewardPanel<MissRewardView>
{
    public void HideImmediately() => View.HideImmediately();

    protected override void OnStart() => Owner.FindBelow<UiButton>()?.Clicked.AddListener(Hide);
}
