namespace LittleLadle.Tests;

public class DressUpSceneTests : HostTest
{
    [Fact]
    public void Every_item_is_drawn_no_first_or_usual_one_is_locked_and_no_type_can_be_taken_for_another()
    {
        Category[] all = [.. Categories.Clothes, .. Categories.Room, .. Categories.Paints, .. Categories.Trinkets];
        Assert.All(all, category =>
        {
            Assert.All(category.Items.Except([DressUpDataItem.Clear]), item =>
                Assert.NotNull(category.PictureOf(item))
            );
            Assert.Empty(category.Prices.Keys.Except(category.Items.Skip(1).Where(item => item != category.Usual)));
            Assert.Single(all, other => other.Type.StartsWith(category.Type) || other.Type.EndsWith(category.Type));
        });
    }

    [Fact]
    public void A_door_keeps_the_unfinished_outfit_and_the_room()
    {
        Content.Install();
        SceneDirector.Load(DressUpScenes.DressUp);
        Wait(2);
        foreach (string name in (string[])["Dress ballet", "Pet", "Pet Clear", DressUpScenes.MakeUp])
        {
            Tap(World.FindAll<UiButton>().Single(button => button.Owner.Name == name).Owner);
            Wait(3);
        }
        Assert.Contains("Dress ballet", Playtest.DressingJourney.Seen());

        SceneDirector.Load(DressUpScenes.DressUp);
        Wait(1);
        Assert.Equal(["Decor balloons", "Pet Clear"], Playtest.DressingJourney.Seen()[..2]);
    }

    [Fact]
    public void The_slider_of_the_camera_brings_the_girl_closer()
    {
        Content.Install();
        SceneDirector.Load(DressUpScenes.DressUp);
        Wait(2);
        World.FindFirst<HuanZhuangGameManager>()!.dressUpSystem.Finish();
        Wait(3);
        Tap(World.FindFirst<ScreenShotShowBtn>()!.Owner);
        Wait(2);
        var (slider, girl) = (
            PlaceOf(World.FindFirst<ScreenShotScale>()!.Owner),
            World.Find("Canvas/DressUp/Room/People/Girl")!
        );
        float usual = girl.Scale.X;

        Drag(slider, slider + new Vector2(0, 200));

        Assert.Equal(1.45f, girl.Scale.X / usual, 0.01f);
    }
}
