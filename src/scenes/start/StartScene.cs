namespace LittleLadle.Scenes;

/// <summary>A picnic in the garden: the three friends, the title, and the big button that leads to the map.</summary>
static class StartScene
{
    public static void Build()
    {
        var canvas = UiCanvas.CreateRoot("Canvas");
        canvas.Add<BackBtnAction>();
        canvas.AddPicnic();
        var screen = canvas.AddSheet("Screen");
        var controls = screen.AddSheet("Controls");
        screen.AddTitle(controls);
        canvas.AddStartButton(controls);
        controls.AddMusicButton().Owner.InMenuCorner();
        controls.AddLanguagePanel();
        controls.AddGrownUpCorner();
        canvas.AddConsent(screen);
        canvas.AddExitDialog();
        BannerCanvas.Build();
    }

    static void AddPicnic(this SceneObject canvas)
    {
        canvas.AddBackdrop("start/garden");
        canvas.AddCloud(new(-450, 235), drift: 50);
        canvas.AddCloud(new(470, 190), drift: -40);
        canvas.AddPicture("awards/dish-cake", new(-215, -255));
        canvas.AddPicture("awards/dish-dough", new(205, -255));
        canvas.AddGreeter(Friends.Bear, new(-475, -85), 0.92f);
        canvas.AddGreeter(Friends.Bunny, new(395, -125), 0.68f);
        canvas.AddGreeter(Friends.Cat, new(555, -155), 0.66f);
    }

    /// <summary>A friend who waves back when tapped.</summary>
    static void AddGreeter(this SceneObject canvas, string friend, Vector2 at, float scale)
    {
        var rig = canvas.AddFriend(friend, at, scale);
        var tapped = rig.Owner.Touchable(margin: -50).Add<PointerDown>().trigger;
        tapped.Bind(() => rig.Play(FriendClips.Wave.Name));
        tapped.Bind(() => MyPlaySound.PlayWithInterval("hello", FriendClips.Wave.Seconds, rig));
    }

    static void AddStartButton(this SceneObject canvas, SceneObject controls)
    {
        var button = controls.AddPicture("ui/button-play", new(0, -170), "Map").Touchable();
        var play = button.Add<UiButton>();
        foreach (string friend in Friends.All)
            play.OnClick(() => canvas.Child(friend)!.Require<SkeletalAnimPlayer>().Play(FriendClips.Cheer.Name));
        button.Add<UIScaleAnim>(pulse => pulse.autoStart = false);
        button.StartsItself();
        canvas.Add<StartSceneTemplate>(start =>
            (start.startBtn, start.BGMusic, start.EffectPrefab) = (button, Tunes.Town, EffectTemplates.PressEffect())
        );
    }

    static void AddLanguagePanel(this SceneObject controls)
    {
        var open = controls.AddButton("Language", "ui/button-language");
        open.Owner.Pinned(Corner.TopLeft, Menus.CornerOffset + new Vector2(118, 0));
        var dialog = controls.AddDialog("Languages", new(640, 400), "Language", "语言");
        var pack = open.Owner.Add<MyLanguageSelectPack>(pack =>
            (pack.view, pack.showBtn, pack.closeBtn) = (dialog.Root, open, dialog.Panel.AddCloseButton())
        );
        var english = AddChoice(MyLanguageType.English, "English", "ui/button-wide-sky", y: 45);
        var chinese = AddChoice(MyLanguageType.Chinese, "中文", "ui/button-wide-berry", y: -85);
        dialog.Panel.Add<MyLocalizationGOItem>(ticks => (ticks.englishGO, ticks.chineseGO) = (english, chinese));

        // Returns the tick that marks the choice.
        SceneObject AddChoice(MyLanguageType language, string ownName, string picture, float y)
        {
            var button = dialog.Panel.AddWideButton(
                language.ToString(),
                ownName,
                ownName,
                new(0, y),
                picture,
                width: 380
            );
            button.OnClick(pack.HideView).Owner.Add<MyChangeLanguageButton>(change => change.languageType = language);
            return button.Owner.AddPicture("ui/tick", new(170, 14));
        }
    }

    static void AddConsent(this SceneObject canvas, SceneObject screen)
    {
        var dialog = canvas.AddDialog("Consent", new(860, 520), "For grown-ups", "致家长");
        var panel = dialog.Panel;
        panel.AddIcon("ui/transition#pot", 190, new(-285, 75));
        panel
            .AddWords(
                "Little Ladle collects nothing about you or your child. It has no ads and nothing to buy. Progress and photos stay on this computer.",
                "小汤勺不收集您或孩子的任何信息，没有广告，也没有付费内容。游戏进度和照片只保存在这台电脑上。",
                new(540, 200),
                new(105, 70),
                31
            )
            .Alignment = Corner.Left;
        canvas.Add<PrivacyPolicyView>(gate =>
        {
            (gate.privacyPolicyGO, gate.StartGOArray) = (dialog.Root, [screen]);
            gate.cancelBtn = panel.AddWideButton(
                "Refuse",
                "Quit",
                "退出",
                new(-275, -140),
                "ui/button-wide-berry",
                width: 220
            );
            gate.linkBtn = panel.AddWideButton(
                "Policy",
                "Privacy",
                "隐私说明",
                new(-30, -140),
                "ui/button-wide-sky",
                width: 240
            );
            gate.comitBtn = panel.AddWideButton("Agree", "Agree", "同意", new(245, -140));
            gate.comitBtn.Owner.Pulses(0.04f);
        });
    }
}
