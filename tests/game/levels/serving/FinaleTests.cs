/*
 * Plays the eating finale of Lv4 from the first bite to the change of friend, and checks after
 * each step which button a pointing hand marks. Bites are spaced by Bite, so one has ended before
 * the next tap, and PointedAt turns the visible hands into button names.
 */
namespace LittleLadle.Tests;

public class FinaleTests() : LevelTest<Lv4GameManager>("Lv4")
{
    const float Bite = ZhanShiGame.BiteSeconds + 0.1f;

    [Theory]
    [InlineData(false, "Invite bunny")]
    [InlineData(true, null)]
    public void A_hand_shows_eat_first_and_the_next_friend_once_the_dish_is_eaten_up(
        bool invitesFirst,
        string? pointedAtLast
    )
    {
        var finale = SkipTo(Level.game4);
        Assert.Equal(["Eat"], PointedAt(finale));

        Tap(finale.eatBtn.Owner);
        Wait(Bite);
        Assert.Empty(PointedAt(finale));
        if (invitesFirst)
        {
            Tap(finale.peopleChangeBtnArray[2].Owner);
            Wait(Transition);
        }
        // One bite was taken above, so counting from 1 brings the total to the number of parts.
        int parts = finale.displayItem.FindBelow<ShiWuDisplay>()!.partArray.Length;
        for (int bite = 1; bite < parts; bite++)
        {
            Tap(finale.eatBtn.Owner);
            Wait(Bite);
        }
        Assert.True(finale.resetShiWu);
        Assert.Equal(pointedAtLast is null ? [] : [pointedAtLast], PointedAt(finale));

        Tap(finale.peopleChangeBtn.Owner);
        Wait(Transition);
        Assert.Empty(PointedAt(finale));
    }

    /// <summary>The buttons on which a hand's fingertip rests.</summary>
    static string[] PointedAt(ZhanShiGame finale)
    {
        // A finger holds no link to its button here, so the button nearest to it counts as the one
        // pointed at.
        UiButton[] buttons = [finale.eatBtn, finale.peopleChangeBtn, .. finale.peopleChangeBtnArray];
        return
        [
            .. finale
                .Owner.Tree()
                .Where(thing => thing.Name == "Finger" && thing.IsActiveInScene)
                .Select(finger =>
                    buttons.MinBy(button => Vector2.Distance(button.Owner.Position, finger.Position))!.Owner.Name
                ),
        ];
    }
}
