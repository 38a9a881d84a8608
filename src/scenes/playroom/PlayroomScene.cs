/*
 * Registers the playroom and its games with the SceneCatalog, and builds the room itself. Install
 * has to run before a toy is clicked, since a toy loads its game by the name registered there.
 * Build lays out Floors through PlaceOf and hands a running index to AddToy, which times both the
 * toy's entrance and its wiggle by it.
 */
namespace LittleLadle.Scenes;

/// <summary>Inside the tent: a doll's house with a toy for each little game, and the bunny beside it.</summary>
public static class PlayroomScene
{
    public const string Name = "Playroom";

    const float CubbyWidth = 225;
    const float CubbyHeight = 198;
    const float AtticY = 152;

    /// <summary>The toys drop in once the loading picture has gone.</summary>
    const float FirstToyAt = 0.9f;

    /// <summary>The games' scenes, floor by floor from the attic down.</summary>
    static readonly string[][] Floors =
    [
        [SwatScene.Name, SnowflakesScene.Name, LockScene.Name],
        [StirScene.Name, WiresScene.Name, PaintScene.Name, BubblesScene.Name],
        [ShowerScene.Name, BuildScene.Name, WorkshopScene.Name, ShowScene.Name],
    ];

    public static void Install()
    {
        SceneCatalog.Add(Name, Build);
        SceneCatalog.Add(SwatScene.Name, SwatScene.Build);
        SceneCatalog.Add(SnowflakesScene.Name, SnowflakesScene.Build);
        SceneCatalog.Add(LockScene.Name, LockScene.Build);
        SceneCatalog.Add(StirScene.Name, StirScene.Build);
        SceneCatalog.Add(WiresScene.Name, WiresScene.Build);
        SceneCatalog.Add(PaintScene.Name, PaintScene.Build);
        SceneCatalog.Add(BubblesScene.Name, BubblesScene.Build);
        SceneCatalog.Add(ShowerScene.Name, ShowerScene.Build);
        // BuildScene does its own registering, so its name is not added here.
        BuildScene.Install();
        SceneCatalog.Add(WorkshopScene.Name, WorkshopScene.Build);
        SceneCatalog.Add(ShowScene.Name, ShowScene.Build);
    }

    static void Build()
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        canvas.PlaysTune(Tunes.Playroom);
        canvas.AddBackdrop("playroom/room");
        var bunny = canvas.AddFriend(Friends.Bunny, new(570, -135), scale: 0.78f);
        bunny.Owner.AsButton().OnClick(() => bunny.Play(FriendClips.Wave.Name));

        var cubbies = Floors.SelectMany((games, floor) => games.Select((game, i) => (game, at: PlaceOf(floor, i))));
        // The index runs on across the floors, so Paint, third on the second floor, gets 3 + 2 =
        // 5.
        foreach (var (index, (game, at)) in cubbies.Index())
            canvas.AddToy(game, at, index).OnClick(() => bunny.Play(FriendClips.Cheer.Name));

        canvas.AddWayToMap("ui/button-map");
    }

    /// <summary>
    /// Centres a row whatever its length: three columns land at x -225, 0 and 225, and four at
    /// -337.5, -112.5, 112.5 and 337.5. The 2f matters, as whole-number division would push the
    /// rows of four to one side.
    /// </summary>
    static Vector2 PlaceOf(int floor, int column) =>
        new(CubbyWidth * (column - (Floors[floor].Length - 1) / 2f), AtticY - CubbyHeight * floor);

    static UiButton AddToy(this SceneObject room, string game, Vector2 at, int index)
    {
        var cubby = room.AddThing(game, at, new(CubbyWidth - 15, CubbyHeight - 15));
        var toy = cubby.AddThing("Toy").Repeats(Wiggle(index));
        toy.AddPicture($"playroom/toy-{game.ToLowerInvariant()}", name: "Picture").PivotAt(new(0, -75));
        toy.Add<MapItemShowAnim>(show => show.delayTime = FirstToyAt + 0.07f * index);
        return cubby.AsButton().OnClick(() => MySceneLoader.LoadScene(game));
    }

    /// <summary>The toys take turns to call for the child.</summary>
    static RigClip Wiggle(int turn)
    {
        // A wiggle lasts 0.7 seconds, and the next toy starts after 0.6. The eleventh toy, turn
        // 10, runs from 6 to 6.7, just inside the clip's 7 seconds; a twelfth would end at 7.3.
        float at = 0.6f * turn;
        return new RigClip("wiggle", 7).Stretch(
            "Picture",
            (at, 1),
            (at + 0.15f, 0.92f),
            (at + 0.35f, 1.08f),
            (at + 0.55f, 0.97f),
            (at + 0.7f, 1)
        );
    }
}
