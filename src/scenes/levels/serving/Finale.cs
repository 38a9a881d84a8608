namespace LittleLadle.Scenes;

/// <summary>The table at which the bear, the bunny or the cat eats the dish.</summary>
static class Finale
{
    const float FriendScale = 1.2f;
    const float ForkScale = 0.72f;

    /// <summary>Beside the column into which the menu folds out.</summary>
    const float FriendsX = -472;

    /// <summary>Where a hand's fingertip rests on a round button, from its middle.</summary>
    static readonly Vector2 HandOnButton = new(16, -24);

    /// <summary>On a portrait, it keeps to the right, so that the hand does not cover the friend below.</summary>
    static readonly Vector2 HandOnPortrait = new(38, 6);

    static readonly Vector2 EatPlace = new(385, -245);

    // Only the arm with the fork reaches over the table and the dish.
    const int TableLayer = Layer.Stage + 1;
    const int DishLayer = Layer.Stage + 2;
    const int ArmLayer = Layer.Stage + 3;

    const float Spear = ZhanShiGame.SpearAt;
    const float Swallow = ZhanShiGame.SwallowAt;
    const float End = ZhanShiGame.BiteSeconds;

    static readonly RigClip Bite = new RigClip(ZhanShiGame.BiteClip, End)
        .Turn(
            "arm-right",
            (0, 0),
            (0.3f, -20),
            (Spear - 0.04f, -65),
            (0.84f, -94),
            (Swallow, -94),
            (1.14f, -22),
            (End, 0)
        )
        .Turn("wrist", (0, 0), (0.34f, 190), (Spear, 231), (0.84f, 121), (Swallow, 121), (1.14f, 16), (End, 0))
        .MoveY("torso", (0, 0), (0.3f, 6), (Spear - 0.02f, -14), (0.8f, 0), (End, 0))
        .Turn("head", (0, 0), (0.45f, -5), (0.85f, 0), (1.1f, 5), (1.3f, -4), (End, 0))
        .Stretch("head", (Swallow - 0.1f, 1), (1, 0.95f), (1.12f, 1.02f), (1.24f, 0.95f), (1.36f, 1.02f), (End, 1))
        .Turn("arm-left", (Swallow, 0), (1.15f, -45), (End, 0))
        .Swap("mouth", "mouth-open", Spear + 0.06f, Swallow)
        .Swap("mouth", "mouth-chew", Swallow, 1.1f)
        .Swap("mouth", "mouth-smile", 1.1f, 1.2f)
        .Swap("mouth", "mouth-chew", 1.2f, 1.38f)
        .Swap("mouth", "mouth-smile", 1.38f)
        .Swap("eyes", "eyes-happy", Swallow);

    public static ZhanShiGame AddFinale(
        this LevelManager level,
        Dish dish,
        SceneObject served,
        ChangeDisplayManager forks
    )
    {
        var step = level.AddStep<ZhanShiGame>("Finale", $"{Decoration.Room}#room");
        var stage = step.Owner;
        stage.AddPicture($"{Decoration.Room}#table", new(0, -30)).OnLayer(TableLayer);
        (step.displayItem, step.changeDisplayManager) = (served, forks);
        step.displaySlot = stage.AddThing("Place", new(0, -244)).OnLayer(DishLayer);
        step.renAnimArray = [.. Friends.All.Select(stage.AddEater)];

        step.chaZi = stage.AddThing("Fork").Scaled(ForkScale);
        step.chaZiArray = [.. Tableware.Forks.Select(fork => step.chaZi.AddPicture(fork, -Art.Point(fork, "grip")))];
        step.shiWu = stage.AddThing("Bite");
        step.shiWuArray = new SceneObject?[dish.Level];
        step.shiWuArray[^1] = step.shiWu.AddIcon(dish.Bite, 66);
        step.liZi = stage.AddCelebration(Celebrations.Success, new(0, -200));
        step.liZi.Owner.AddParticles(Recipes.Hearts with { Burst = 10, Radius = (120, 220) }, new(0, 260));
        step.AddButtons(stage.AddSheet("Buttons").OnLayer(Layer.Bars));
        return step;
    }

    static SceneObject AddEater(this SceneObject stage, string friend)
    {
        var rig = stage.AddFriend(friend, new(0, 86));
        var idle = rig.Clips[0] with { Name = ZhanShiGame.IdleClip };
        rig.Clips.AddRange(idle, Bite);
        rig.IdleClip = idle.Name;
        rig.Slot("ears")!.LocalPosition += EarsOf(friend);
        rig.Owner.AddThing(ZhanShiGame.TableSlot);
        rig.Slot("arm-right")!.Turned(48).OnLayer(ArmLayer);
        // The paw closes over the handle.
        rig.Slot("hand-right")!.SiblingIndex = 0;
        var wrist = rig.Slot("hand-right")!.AddThing("wrist").Turned(-62);
        wrist.AddThing(ZhanShiGame.ForkSlot).Turned(-ZhanShiGame.ForkAngle);
        wrist.AddThing(ZhanShiGame.BiteSlot, new(0, 112));
        var hearts = rig.Owner.AddParticles(Recipes.Hearts with { Seconds = 0.3f }, new(-190, 20));
        rig.ClipEnded.Bind(_ => hearts.Play());
        return rig.Owner.Scaled(FriendScale);
    }

    /// <summary>The bunny tucks her ears in, or they would not fit on the screen, or on her button.</summary>
    static Vector2 EarsOf(string friend) => new(0, friend == Friends.Bunny ? -56 : 0);

    static void AddButtons(this ZhanShiGame step, SceneObject sheet)
    {
        var eat = sheet.AddThing("Eat", EatPlace, new(170));
        step.eatImg = eat.AddIcon("ui/button-eat", 170).Pulses();
        step.resetImg = eat.AddIcon("ui/button-replay", 150).Pulses();
        step.eatBtn = eat.AsButton();
        step.peopleChangeBtnArray = [.. Friends.All.Select((friend, i) => sheet.AddPortrait(friend, PortraitPlace(i)))];
        step.peopleChangeBtn = sheet.AddButton("Next friend", "ui/button-right", new(FriendsX, -268));
        step.AddGuidance(sheet);
    }

    static Vector2 PortraitPlace(int friend) => new(FriendsX, 158 - 142 * friend);

    /// <summary>
    /// Everything comes at once, so a hand shows where to begin: on Eat, until the first bite. When the dish is eaten
    /// up, it shows the next friend, who would like some too, until the child has changed friends once.
    /// </summary>
    static void AddGuidance(this ZhanShiGame step, SceneObject sheet)
    {
        var toEat = sheet.AddHand(EatPlace + HandOnButton);
        var toFriend = sheet.AddHand().Off();
        bool hasChangedFriends = false;
        step.eatBtn.Clicked.Bind(() => toEat.Active = false);
        step.eatBtn.Clicked.Bind(() => step.After(ZhanShiGame.BiteSeconds, ShowFriend));
        foreach (var button in step.peopleChangeBtnArray.Append(step.peopleChangeBtn))
            button.Clicked.Bind(() => (hasChangedFriends, toFriend.Active) = (true, false));

        void ShowFriend()
        {
            int next = (step.renAnimIndex + 1) % step.peopleChangeBtnArray.Length;
            toFriend.LocalPosition = PortraitPlace(next) + HandOnPortrait;
            toFriend.Active = step.resetShiWu && !hasChangedFriends;
        }
    }

    static UiButton AddPortrait(this SceneObject parent, string friend, Vector2 at)
    {
        const float HeadScale = 0.38f;
        string drawing = "characters/" + friend;
        var button = parent.AddButton($"Invite {friend}", "ui/portrait", at);
        var head = button.Owner.AddThing("Head", new(0, -18)).Scaled(HeadScale);
        head.AddPicture($"{drawing}#ears", EarsOf(friend) - Art.Point(drawing, "mouth"));
        head.AddPicture($"{drawing}#head!ears", -Art.Point(drawing, "mouth"));
        return button;
    }
}
