namespace LittleLadle.Scenes;

/// <summary>What the games at a shelf have in common: goods, containers, the carton and the rows of lists.</summary>
static class ShelfProps
{
    /// <summary>From the middle of the carton to the middle of goods that stand in it.</summary>
    public static readonly Vector2 InCarton = new(0, 14);

    static readonly Vector2 CartonAt = new(ShelfScene.Middle, -280);

    /// <summary>An empty object in a slot, named for the goods and large enough to be picked up.</summary>
    public static SceneObject AddSlot(this SceneObject parent, ShelfSlot slot) =>
        parent.AddThing(slot.Name, slot.At, new(slot.Width, Goods.Size));

    public static SceneObject AddFresh(this SceneObject goods, ShelfSlot slot) =>
        goods.AddIcon(slot.Picture, slot.Size);

    /// <summary>A drawing with a shadow, a back and a front wall, between which the goods end up.</summary>
    public static T AddContainer<T>(this SceneObject parent, string drawing, Vector2 at)
        where T : GoodsContainer, new() =>
        parent
            .AddProp(drawing, at, "shadow", "back")
            .Add<T>(container =>
            {
                var prop = container.Owner;
                container.slot = prop.AddThing("Content");
                prop.AddPicture($"{drawing}#front");
                (container.startPos, container.endPos) = (
                    prop.AddMarker(drawing, "above"),
                    prop.AddMarker(drawing, "inside")
                );
            });

    /// <summary>The long open carton on the floor in front of the shelf.</summary>
    public static SceneObject AddCarton(this SceneObject parent) => parent.AddProp("market/carton", CartonAt);

    /// <summary>A row whose number, and later its tick, sit on a tag.</summary>
    public static T AddRow<T>(this SceneObject parent, Vector2 size, Vector2 pictureAt, Vector2 tagAt)
        where T : GoodsRow, new() =>
        parent
            .AddThing("Row", size: size)
            .Add<T>(row =>
            {
                row.imageSlot = row.Owner.AddThing("Picture", pictureAt);
                var tag = row.Owner.AddPicture("market/count", tagAt, "Tag");
                row.numTxt = tag.AddText("X1", new(52, 38), fontSize: 28);
                row.mark = tag.AddIcon("ui/tick", 60, new(4, 8)).Faded();
            });

    /// <summary>Lets the hand show the next step of the game on this object.</summary>
    public static T Hinted<T>(this T game)
        where T : Behaviour, INextStep
    {
        game.Owner.Add<NextStepHint>();
        return game;
    }
}
