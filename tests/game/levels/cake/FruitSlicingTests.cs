/*
 * Tests the cutting of fruit, the placing of pieces and a knife that is dragged by hand. Boards
 * are built from numbers, one for each fruit, and a game plays four of them in a row. The other
 * two tests need no board: one sends the same message three times, the other cuts with a held
 * knife.
 */
namespace LittleLadle.Tests;

public class FruitSlicingTests : HostTest
{
    static readonly Vector2 Top = new(0, 100);

    /// <summary>
    /// Board(2, 0) has a fruit with two cuts and then one with none, which needs no swipe and lets
    /// the game run on by itself.
    /// </summary>
    Lv2QieShuiGuoCtrl Board(params int[] cutsOfEachFruit)
    {
        var board = Thing("Board");
        return board.Add<Lv2QieShuiGuoCtrl>(chain => chain.itemCtrls = Array.ConvertAll(cutsOfEachFruit, Fruit));

        Lv2QieShuiGuoItemCtrl Fruit(int cuts) =>
            Thing("Fruit", parent: board)
                .Appears()
                .Add<Lv2QieShuiGuoItemCtrl>(fruit =>
                {
                    (fruit.dao, fruit.defPos) = (Thing("Knife"), Thing(at: new(400, 0)));
                    fruit.BtnArray = Some(cuts, () => fruit.Owner.AddSwipe("Cut", Top, -Top));
                    // There is one picture more than there are cuts: index 0 is the uncut fruit
                    // and index n is what is left after n cuts.
                    fruit.DisplayArray = Some(cuts + 1, () => Thing());
                    // Every cut has its own path, and each of them moves the one knife of this
                    // fruit from the top to the bottom within a second.
                    fruit.movePathArray = Some(cuts, () =>
                        Thing()
                            .Add<UIMovePath>(path =>
                                (path.moveTran, path.posArray, path.timeArray) = (
                                    fruit.dao,
                                    [Thing(at: Top), Thing(at: -Top)],
                                    [1]
                                )
                            )
                    );
                });
    }

    /// <summary>
    /// Calls make once for each place, so the array holds separate objects, and it is empty for a
    /// count of 0.
    /// </summary>
    static T[] Some<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    [Fact]
    public void Each_swipe_sends_the_knife_through_the_fruit_and_four_boards_follow_each_other()
    {
        Content.Install();
        Canvas.AddFixtures(Tunes.Kitchen);
        var game = Thing()
            .Add<UniversalGameManager>(game =>
                (game.part1Ctrl, game.part2Ctrl, game.part3Ctrl, game.part4Ctrl) = (
                    Board(2, 0),
                    Board(0),
                    Board(0),
                    Board(0)
                )
            );
        var (fruit, finished) = (game.part1Ctrl.itemCtrls[0], Count(game.finEvent));
        game.Play();
        Wait(0.8f);

        for (int cut = 1; cut <= 2; cut++)
        {
            Drag(Top, -Top);
            Wait(1.5f);
            // The knife has reached the lower end of its path; the picture and the return to
            // defPos are looked at 1.3 s later.
            AssertNear(-Top, PlaceOf(fruit.dao));
            Wait(1.3f);
            Assert.Equal(fruit.DisplayArray[cut], Assert.Single(fruit.DisplayArray, MyUGUI.IsDisplay));
            AssertNear(fruit.defPos.Position, fruit.dao.Position);
        }
        // Time for the fruit without cuts to pass, after which the first board gives way to the
        // second.
        Wait(1.2f);
        Assert.Equal((false, true, 0), (game.part1Ctrl.Owner.Active, game.part2Ctrl.Owner.Active, finished()));
        Wait(5);
        // The last three boards had no cuts and ran through without a touch. The fourth stays in
        // view, and the game as a whole finishes once.
        Assert.Equal((true, 1), (game.part4Ctrl.Owner.Active, finished()));
    }

    [Fact]
    public void Seven_pieces_go_in_as_four_and_three()
    {
        var pieces = Thing()
            .Add<Lv2QiaoKeLiFangRuAnim>(pieces =>
                (pieces.items, pieces.posArray, pieces.clickTime) = (
                    Some(7, () => Thing()),
                    Some(7, () => Thing(at: Top)),
                    2
                )
            );
        var finished = Count(pieces.finEvent);
        foreach (var expected in new[] { (4, 0), (7, 1), (7, 1) })
        {
            pieces.Owner.Send("Play");
            Wait(2.6f);
            // The target height is 100, so a piece above 99 has arrived.
            Assert.Equal(expected, (pieces.items.Count(piece => piece.LocalPosition.Y > 99), finished()));
        }
    }

    [Fact]
    public void A_knife_shows_its_arrows_only_while_it_is_held_and_a_broken_off_cut_can_be_redone()
    {
        var (cut, knife) = (Canvas.AddSwipe("Cut", 2 * Top, -2 * Top), Canvas.AddKnife(new(400, 0)));
        var cuts = Count(cut.finEvent);
        knife.ChangeArrowBtn(cut);
        knife.PlayWithShow();
        Wait(0.6f);

        // The cut runs from 200 down to -200. The first try stops at 100 and counts for nothing,
        // the second goes all the way.
        foreach (var (end, done) in new[] { (Top, 0), (-2 * Top, 1) })
        {
            // In the second round this also shows that the release has hidden the arrows again.
            Assert.False(MyUGUI.IsDisplay(cut.Owner));
            Press(knife.Owner);
            Assert.True(MyUGUI.IsDisplay(cut.Owner));
            MoveTo(2 * Top);
            MoveTo(end);
            Release();
            Wait(0.3f);
            Assert.Equal(done, cuts());
        }
    }
}
