namespace LittleLadle.Tests;

public class BakingTests : HostTest
{
    /// <summary>The cake's own baking step, with the mould in the oven and the door shut.</summary>
    Lv2_3Game ReadyToBake()
    {
        Content.Install();
        World.Build(CakeScene.Build);
        var level = World.FindFirst<Lv2GameManager>()!;
        level.Owner.Require<MyGameStart>().DestroyNow();
        var step = level.game3;
        (level.game1.Owner.Active, step.Owner.Active) = (false, true);
        step.Play();
        Wait(0.6f);

        Press(step.mianHuDrag.Owner);
        MoveTo(step.muJuSlot);
        Wait(3.2f);
        Release();
        Assert.Equal(3, step.mianHuDrag.Owner.Require<Lv2_3MianHuItem>().score);
        Wait(1.5f);
        Sweep(step.kaoXiangCtrl.openBtn2);
        Carry(step.muJuDrag, step.kaoXiangContent);
        Sweep(step.kaoXiangCtrl.closeBtn2);
        return step;
    }

    void Sweep(ArrowOrbitBtn swipe)
    {
        Assert.True(swipe.IsOffered, $"{swipe} is not offered.");
        Press(swipe.btns[0]);
        foreach (var arrow in swipe.btns)
            MoveTo(arrow);
        Release();
    }

    void Carry(DragItem item, SceneObject to)
    {
        Drag(item.Owner, to);
        Wait(2);
    }

    [Theory]
    [InlineData(3.6f, "失败1", false, false)]
    [InlineData(7.6f, "成功", true, false)]
    [InlineData(12.5f, "成功", true, false)]
    [InlineData(13.6f, "失败2", true, true)]
    public void The_moment_of_stopping_decides_and_a_bad_bake_is_replaced(
        float seconds,
        string verdict,
        bool baked,
        bool burnt
    )
    {
        var step = ReadyToBake();
        Sweep(step.startBtn);
        Wait(3.3f);
        Assert.False(step.endBtn.IsOffered);
        Wait(seconds - 3.3f);
        Sweep(step.endBtn);
        Assert.Contains(verdict, Logged.Lines);
        Assert.Equal((baked, burnt), (MyUGUI.IsDisplay(step.danGaoDisplay1), MyUGUI.IsDisplay(step.danGaoDisplay2)));

        bool isGood = baked && !burnt;
        Sweep(step.kaoXiangCtrl.openBtn2);
        Wait(0.6f);
        Carry(step.muJuDrag, isGood ? step.successPos : step.laJiTong);
        Assert.Equal(isGood, Lv2GameManager.Instance!.isChengJiu1Success);
        Assert.Equal(isGood, step.nextBtn.Owner.Require<ViewItemDisplay>().isShowing);
        Assert.Equal((isGood, !isGood), (MyUGUI.IsDisplay(step.danGaoDisplay1), step.muJuDrag.IsReady));
        AssertNear(Ovens.TinPlace, PlaceOf(step.muJuDrag.Owner));
        AssertNear(Vector2.One, step.muJuDrag.Owner.LocalScale);
    }
}
