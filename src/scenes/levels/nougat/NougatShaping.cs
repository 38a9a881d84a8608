/*
 * Builds the step in which nougat is poured from the pan, pressed flat, lifted to a board and cut.
 * AddShaping lays out the sheets and the tray, and its helpers add the parts of each phase and
 * store them in the step's fields. Those fields are also how the helpers share objects, so their
 * order matters: the lump must exist before AddPan and AddPressing, and the knife and the lift
 * swipe before AddPaws.
 */
namespace LittleLadle.Scenes;

/// <summary>The mass is pressed into a tray; the slab is lifted onto a board and cut into five bars.</summary>
static class NougatShaping
{
    const string Pan = NougatScene.Pan;
    const string Tray = "nougat/tray";
    const float TrayScale = 1.12f;
    /// <summary>
    /// Four cuts leave five bars. Another count needs matching bar, rest and cut entries in the
    /// tray drawing.
    /// </summary>
    const int Cuts = 4;

    /// <summary>The gap that each cut opens.</summary>
    const float Gap = 34;

    /// <summary>Its handle points aside, so that it stays on the stage at the end of a cut.</summary>
    const float KnifeSlant = 50;
    const float SquashSeconds = 0.15f;

    static readonly Vector2 Flattened = new(1.25f, 0.85f);
    static readonly Vector2 TrayPlace = new(-265, -178);
    static readonly Vector2 SlabPlace = new(105, -150);

    public static Lv4_2Game AddShaping(this LevelManager level)
    {
        var step = level.AddStep<Lv4_2Game>("Shaping", NougatScene.Kitchen);
        var chef = step.Owner.AddChef();
        var board = step.Owner.AddPicture("nougat/board", new(30, -188)).Appears(DisplayAnimType.MoveDown);
        step.pack1 = step.Owner.AddSheet("Pressing");
        // Created between the two sheets, so that whatever is put into it lies over the tray but
        // under the cutting swipes and the knife.
        step.tangSlot = step.Owner.AddThing("Slab holder");
        step.pack2 = step.Owner.AddSheet("Cutting");

        var tray = step.pack1.AddThing("Tray", TrayPlace).Scaled(TrayScale);
        step.muJuView = tray.AddPicture($"{Tray}#tray").Leaves(DisplayAnimType.Move).View();
        step.tangPack = tray.AddThing("Nougat");
        // Kept off until the lift, when the slab covers them; otherwise they would show while the
        // slab is still transparent.
        var bars = step.tangPack.AddThing("Bars").Off();
        var slab = step.tangPack.AddPicture($"{Tray}#slab").Faded();
        step.heZhongTang = tray.AddPicture($"{Tray}#lump");
        step.AddPan(tray);
        step.AddPressing(tray, slab);

        step.moveBtn = tray.AddSwipe("Lift", new(0, -50), new(0, 190)).WithHand();
        step.moveBtn.finEvent.Bind(board.View().Show);
        step.moveBtn.finEvent.Bind(() => bars.Active = true);

        step.tangPosUp = step.Owner.AddThing("Lifted", new(-150, -60));
        step.liziPos = step.tangPosDown = step.Owner.AddThing("Set down", SlabPlace);
        step.AddCutting(bars, slab);
        step.AddPaws();
        step.successLiZi = step.liziPos.AddCelebration(Celebrations.Success);
        // Reads fields that AddPan, AddPressing and AddCutting fill, so it has to follow them.
        chef.Praises(step, [step.guo, step.shaoZi, .. step.btnArray]);
        return step;
    }

    /// <summary>Two paws reach up from below, hold the slab by its ends to carry it to the board, and let go.</summary>
    static void AddPaws(this Lv4_2Game step)
    {
        var paws = step.tangPack.AddPicture("nougat/paws").Appears(DisplayAnimType.MoveDown).View();
        // With no time to come in, the paws already hold the slab when it starts to move.
        paws.inAnimTime = 0;
        step.moveBtn.finEvent.Bind(paws.Show);
        step.dao.Owner.View().finishDelegate.Bind(() => paws.Hide(checkIsShowing: true));
    }

    static void AddPan(this Lv4_2Game step, SceneObject tray)
    {
        step.guo = step.pack1.AddDraggable(Pan, new(390, -170), "back", "mass", "front");
        // The scale must be set before AddPourTarget, which multiplies the spout by it to place
        // the tipped pan.
        step.guo.Owner.Scaled(0.78f).Leaves(DisplayAnimType.MoveRight);
        step.guoZhongTang = step.guo.Owner.Child("mass")!;
        // A pour target is placed at Surface within Tools. With the sheet as Tools, TrayPlace is
        // in the right units; inside the tray it would be shifted and scaled a second time.
        var opening = new Vessel(tray, tray, step.pack1, TrayPlace);
        var pour = Pour.Liquid(Rgba.Hex("#fff1d6"), width: 56) with { Tilt = 40, Landing = null };
        opening.AddPourTarget(step.guo, Art.Point(Pan, "spout"), pour, step.heZhongTang).hideItem = step.guoZhongTang;
    }

    static void AddPressing(this Lv4_2Game step, SceneObject tray, SceneObject slab)
    {
        var area = tray.AddRubArea("Mass", default, new(540, 300));
        var pressing = step.shaoZi = step
            .pack1.AddThing("Pressing", new(220, -240))
            .Appears()
            .Add<DragWithFloatValue2>();
        var spoon = pressing.Owner.AddRubTool("Spoon", Stirring.Spoon, default, Art.Point(Stirring.Spoon, "tip"), area);
        spoon.This.Turned(-58);
        spoon.Fills(pressing, seconds: 3, "7锤");
        (pressing.displayItems, pressing.hideItems) = ([slab], [step.heZhongTang]);
        pressing.guideUI = tray.AddSlideHint(new(-250, 0), new(250, 0)).Owner;
        // The lump spreads as it sinks: a share of 0.5 aims at a scale of (1.125, 0.925). The
        // short tween smooths the jumps between values.
        pressing.valueChangeEvent.Bind(share =>
            step.heZhongTang.TweenScale(Vector2.Lerp(Vector2.One, Flattened, share), SquashSeconds)
        );
    }

    /// <summary>Over the bars lies one picture for what is still uncut before each cut, the whole slab on top.</summary>
    static void AddCutting(this Lv4_2Game step, SceneObject bars, SceneObject slab)
    {
        // Has the scale of the tray and the place where the slab is set down, so bar positions and
        // cut markers from the tray drawing fit the slab on the board.
        var onBoard = step.pack2.AddThing("Cuts", SlabPlace).Scaled(TrayScale);
        step.slotArray = [.. Enumerable.Range(1, Cuts).Select(bar => bars.AddPicture($"{Tray}#bar-{bar}"))];
        // Bars move left by one gap for each cut to their right: the first by 4 * 34 = 136, the
        // fourth by 34. The fifth stays put, so it has no slot.
        step.posArray =
        [
            .. step.slotArray.Select(
                (bar, i) => onBoard.AddThing("Aside", bar.LocalPosition - new Vector2((Cuts - i) * Gap, 0))
            ),
        ];
        bars.AddPicture($"{Tray}#bar-{Cuts + 1}");
        step.btnArray = new ArrowOrbitBtn[Cuts];
        // Runs backwards because later pictures lie on top: rest-3, rest-2, then rest-1, all under
        // the slab. Cut 1 takes the slab away and bares bar 1 beside rest-1; cut 4 takes rest-3
        // and bares bars 4 and 5. The array still runs from cut 1 to cut 4.
        for (int cut = Cuts; cut >= 1; cut--)
        {
            var uncut = cut == 1 ? slab : bars.AddPicture($"{Tray}#rest-{cut - 1}");
            step.btnArray[cut - 1] = onBoard.AddCutDown(
                $"Cut {cut}",
                Art.Point(Tray, $"cut-{cut}").X,
                Recipes.Crumbs("nougat/peanut-bit"),
                uncut
            );
        }
        step.dao = step.pack2.AddKnife(new(-575, -130));
        step.dao.Owner.Child("Picture")!.Scaled(0.75f).Turned(KnifeSlant);
    }
}
