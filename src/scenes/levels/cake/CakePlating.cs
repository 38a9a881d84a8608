/*
 * Builds the second half of the fruit step, in which pieces are dragged from saucers to places in
 * the mould. AddPlating creates the places first and groups them by fruit, because each piece must
 * be told which places accept it. AddFreePlace pairs a pale ghost with the real topping, and
 * filling the place removes both the ghost and the piece that was used.
 */
namespace LittleLadle.Scenes;

/// <summary>The cake's base in its mould, and three saucers of fruit whose pale twins show where each piece goes.</summary>
static class CakePlating
{
    const float GhostOpacity = 0.3f;

    static readonly Vector2 MouldPlace = new(0, -150);

    /// <summary>
    /// The names must match those in CakeScene.Toppings. A lookup gives an empty group for an
    /// unknown key, so a misspelt fruit would get pieces without places and raise no error.
    /// </summary>
    static readonly (string Fruit, Vector2 At)[] Saucers =
    [
        ("blueberry", new(495, -230)),
        ("mango", new(-485, -275)),
        ("strawberry", new(-500, -95)),
    ];

    public static void AddPlating(this Lv2_2Game step)
    {
        var stage = step.part2 = step.Owner.AddSheet("Plating");
        stage.AddBackdrop(CakeScene.Kitchen);
        var chef = stage.AddChef();
        var mould = step.liZiPos2 = stage
            .AddProp(CakeScene.Mould, MouldPlace, "shadow", "back", "base", "front")
            .Scaled(CakeScene.CloseUp);
        step.successLiZi = mould.AddParticles(Recipes.Sparkle with { Area = new(480, 200) });

        var game = step.baiPanGame = stage.Add<RepeatedlyDragItemToChange>(game => game.closeWhenFinish = false);
        (game.TargetParent, game.DragItemParent) = (mould.AddThing("Places"), stage.AddThing("Pieces"));
        chef.Cheers(stage.Add<StepFinish>().finishEvent);
        // Strawberry gets places 0 and 5, mango 1 and 4, blueberry 2 and 3. Both pieces of a fruit
        // receive both places, so either fits either.
        var places = CakeScene
            .Toppings.Index()
            .ToLookup(place => place.Item, place => game.TargetParent.AddFreePlace(place.Index));
        foreach (var (fruit, at) in Saucers)
        {
            // Takes the position of the pieces' holder among its siblings, so that the saucer lies
            // behind the pieces although it is added later.
            stage.AddPicture("cake/saucer", at).SiblingIndex = game.DragItemParent.SiblingIndex;
            foreach (float side in new[] { 1, -1 })
                game.DragItemParent.AddPiece(fruit, at + new Vector2(54 * side, 18), [.. places[fruit]]);
        }
    }

    static SceneObject AddFreePlace(this SceneObject places, int index)
    {
        var ghost = places.AddTopping(index).Named("Ghost");
        MyUGUI.FadeImmediate(ghost, GhostOpacity);
        var place = places.AddTopping(index).AsRubArea(new(230, 170));
        place.Add<ItemDisplayAnim>(popping =>
            (popping.time, popping.scaleStart, popping.scaleEnd) = (0.4f, 0.8f, 1.3f)
        );
        place.Add<ItemFinish>().TriggerEvent.Bind(() => ghost.Active = false);
        place.Require<TriggerActivation>().OnTrigger.Bind((_, piece) => piece.Active = false);
        return place;
    }

    static void AddPiece(this SceneObject pieces, string fruit, Vector2 at, SceneObject[] places)
    {
        var piece = pieces.AddRubTool(fruit, CakeScene.PieceOf(fruit), at, tip: default, places);
        piece.InTriggerMessage = new(piece.Owner, nameof(piece.NextStep));
        piece.triggerDurationTime = 0;
        piece.Owner.Child("Picture")!.Pulses();
    }
}
