namespace LittleLadle.Scenes;

/// <summary>The little town, in which each dish has a house, with the way home and the child's awards above it.</summary>
static class MapScene
{
    /// <summary>
    /// Gentle, for the dishes on the upper roofs reach up to the corner buttons: any closer, and a zoom onto the lower
    /// row would push them under the buttons and off the top of the stage.
    /// </summary>
    const float Zoom = 1.1f;

    /// <summary>The zoom lowers the town at least this far, which keeps the nougat's sweet clear of the medal button.</summary>
    const float HighestShift = -20;
    const float WalkSeconds = 1.6f;

    /// <summary>The dishes drop onto their roofs once the loading picture has gone.</summary>
    const float FirstDishAt = 1;

    const float UpperRow = 120;
    const float UpperRoad = -32;
    const float LowerRow = -185;
    const float LowerRoad = -334;

    /// <summary>In the order in which the road passes them.</summary>
    static readonly Place[] Places =
    [
        new("Lv1", "map/dough", new(-417, UpperRow)),
        new("Lv2", "map/cake", new(-147, UpperRow)),
        new("Lv3", "map/jelly", new(118, UpperRow)),
        new("Lv4", "map/nougat", new(388, UpperRow)),
        new("Lv5", "map/jerky", new(393, LowerRow)),
        new(SupermarketHub.Name, "map/supermarket", new(-17, LowerRow)),
        new("Playroom", "map/playroom", new(-427, LowerRow)),
    ];

    /// <summary>Where the road turns from the upper row to the lower one.</summary>
    static readonly Vector2[] Bend = [new(490, -32), new(575, -80), new(612, -180), new(575, -282), new(490, -330)];

    public static void Build()
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        var view = canvas.AddSheet("TownView");
        view.Add<BackBtnAction>(back => back.backActionType = BackActionType.BackToStart);
        view.AddTown(canvas.AddSupermarket(view));
        view.AddButton("Start", "ui/button-home").OnClick(view.Add<SceneChangeCtrl>().ToStart).Owner.InMenuCorner();
        view.AddMedals(buttonAt: new(-204, -74));
        view.AddAchievements(buttonAt: new(-74, -74));
        view.AddRateDialog();
    }

    static void AddTown(this SceneObject view, SupermarketEntrance supermarket)
    {
        var town = view.AddThing("Town");
        town.AddBackdrop("map/town");
        town.AddCloud(new(-400, 320), drift: 60);
        town.AddCloud(new(40, 310), drift: -50);
        town.Add<MapSceneTemplate>(map =>
        {
            map.sceneNames = [.. Places.Select(place => place.Scene)];
            map.otherViews[SupermarketHub.Name] = new(supermarket.Owner, nameof(supermarket.Enter));
            map.viewsOnTheWay[SupermarketHub.Name] = new(supermarket.Owner, nameof(supermarket.Approach));
            map.buttons = [.. Places.Select(town.AddHouse)];
            map.marks = [.. Places.Select(town.AddStop)];
            map.playerMark = town.AddPlayerMark();
            map.targetTran = view.AddThing("Focus");
            map.scaleController = town.Add<ScaleController>(zoom => zoom.zoomScale = new(Zoom));
            // As far as the enlarged backdrop still fills the widest window, and never up.
            var slack = Screen.LargestSize * (Zoom - 1) / 2;
            (map.xMin, map.xMax, map.yMin, map.yMax) = (-slack.X, slack.X, -slack.Y, HighestShift);
            (map.EffectGO, map.BGMusic) = (EffectTemplates.PressEffect(), Tunes.Town);
            town.AddRoad(map.playerMark);
        });
    }

    static UiButton AddHouse(this SceneObject town, Place place, int index)
    {
        var house = town.AddProp(place.Picture, place.At, "shadow", "house");
        house.Active = place.IsOpen;
        if (Art.Has(place.Picture + "#dish"))
        {
            var dish = house.AddThing("Dish");
            dish.AddPicture(place.Picture + "#dish").Pulses(0.035f);
            dish.Add<MapItemShowAnim>(show => show.delayTime = FirstDishAt + 0.12f * index);
        }
        return house.Touchable().Add<UiButton>();
    }

    static SceneObject AddStop(this SceneObject town, Place place)
    {
        var stop = town.AddPicture("map/stop", place.Stop);
        stop.Require<UiImage>().TakesPointer = true;
        stop.Active = place.IsOpen;
        return stop;
    }

    static SceneObject AddPlayerMark(this SceneObject town)
    {
        const string Pin = "map/player";
        var mark = town.AddThing("Player").OnLayer(Layer.Stage + 1).Repeats(Motions.Bob("player", new(0, 16), 0.7f));
        mark.AddPicture(Pin, -Art.Point(Pin, "tip"));
        return mark;
    }

    static void AddRoad(this SceneObject town, SceneObject mark) =>
        town.Add<PathMovementItem>(road =>
        {
            road.pathPackArray = [.. Places.Zip(Places.Skip(1), town.AddStretch)];
            road.movePath = mark.Add<UIMovePath>(walk =>
                (walk.timeArray, walk.isMoveToStartPos, walk.changeTranParent) = ([WalkSeconds], true, true)
            );
        });

    static SceneObject AddStretch(this SceneObject town, Place from, Place to)
    {
        var stretch = town.AddThing("Stretch");
        foreach (var point in (Vector2[])[from.Stop, .. from.At.Y == to.At.Y ? [] : Bend, to.Stop])
            stretch.AddThing("Point", point);
        return stretch;
    }

    /// <summary>A house of the town, which is there once its scene is.</summary>
    sealed record Place(string Scene, string Picture, Vector2 At)
    {
        public bool IsOpen => Scene == SupermarketHub.Name || SceneCatalog.Has(Scene);

        /// <summary>The spot on the road before its door.</summary>
        public Vector2 Stop => new(At.X, At.Y == UpperRow ? UpperRoad : LowerRoad);
    }
}
