/*
 * Draws small scenes and checks what comes out, by the colours seen at points, by the graphic that
 * the pointer would hit, or by comparing captures of one picture reached in two ways. Points are
 * in UI units from the middle of the screen, with y upwards. Scenes change between the checks of a
 * test, so its statements build on each other and must keep their order. Tests of allocation draw
 * beforehand, so that what is made once is there, and then measure a later draw on the same small
 * surface.
 */
using SkiaSharp;

namespace LittleLadle.Tests;

public sealed class RendererTests : HostTest
{
    [Fact]
    public void Canvases_sprites_and_lines_share_one_order_with_ties_by_hierarchy_and_hits_follow_it()
    {
        var (first, second) = (Patch(Red), Patch(Green));
        // An order alone changes nothing: second, made later, stays on top of the tie until
        // OverridesOrder lets the canvas's 2 count.
        var lift = first.Owner.Add<UiCanvas>(canvas => canvas.Order = 2);
        AssertOnTop(second);
        lift.OverridesOrder = true;
        AssertOnTop(first);

        var sprite = new SceneObject("Sprite").Add<WorldSprite>(world =>
            (world.Sprite, world.Order) = (new(Plain(Blue, 300)), 1)
        );
        var line = new SceneObject("Line").Add<WorldLine>(world =>
            (world.Points, world.Order) = ([new(0, -2), new(0, 2)], 3)
        );
        // The line (3) lies over the lifted patch (2), which lies over the sprite (1). The sprite
        // is 300 wide, so it still shows at 140 but not at 160, and the line reaches past the
        // patch to 190.
        AssertSeen((20, 0, Red), (140, 0, Blue), (160, 0, Nothing), (0, 0, Rgba.White), (0, 190, Rgba.White));

        (lift.Enabled, sprite.Enabled, line.Owner.Active) = (false, false, false);
        AssertOnTop(second);
    }

    [Fact]
    public void Each_graphic_is_drawn_where_its_world_matrix_puts_it_down_stretched_and_offset_rectangles()
    {
        var outer = Thing(at: new(30, -20));
        outer.Rect!.Size = new(400, 300);
        var stretched = Thing(parent: outer);
        (stretched.Rect!.AnchorMin, stretched.Rect.AnchorMax, stretched.Rect.Pivot) = (
            new(0.1f, 0.2f),
            new(0.9f, 1),
            new(0, 1)
        );
        (stretched.Rect.SizeDelta, stretched.AnchoredPosition) = (new(-20, -10), new(5, -7));
        var inner = Thing(parent: stretched);
        (inner.Rect!.AnchorMin, inner.Rect.AnchorMax, inner.Rect.Pivot) = (
            Vector2.Zero,
            new(1, 0.5f),
            new(0.25f, 0.75f)
        );
        (inner.AnchoredPosition, inner.LocalScale, inner.LocalAngle) = (new(3, 4), new(1.5f, 0.5f), 30);
        var bare = new SceneObject("Bare", inner);
        var leaf = Thing(parent: bare);
        leaf.Rect!.AnchorAt(Vector2.One);
        leaf.AnchoredPosition = new(-8, 6);
        foreach (var thing in new[] { outer, stretched, inner, leaf })
            thing.Add<UiImage>();

        var items = new DrawList().Rebuild().Items;
        // The bare object gets no image, so the five objects give four items. It still sits
        // between inner and leaf, so leaf's matrix has to carry through it.
        Assert.Equal(4, items.Length);
        foreach (var item in items)
        {
            var world = item.Graphic.Owner.WorldMatrix;
            // The expected values come from the owner's world matrix, not from numbers worked out
            // here. Translation and the two axes are compared apart because the axes are near one
            // in size and need a much finer tolerance than positions in units.
            AssertNear(world.Translation, item.Matrix.Translation);
            AssertNear(new(world.M11, world.M12), new(item.Matrix.M11, item.Matrix.M12), 1e-5f);
            AssertNear(new(world.M21, world.M22), new(item.Matrix.M21, item.Matrix.M22), 1e-5f);
        }
    }

    [Fact]
    public void Opacity_multiplies_down_the_tree_and_only_an_input_flag_stops_the_pointer()
    {
        var back = Patch(Rgba.Black);
        var outer = Thing().Add<OpacityGroup>(group => group.Alpha = 0.5f);
        var front = Patch(new(1, 1, 0, 0.8f), parent: outer.Owner);
        front.Texture = Plain(new(1, 0.5f, 1));
        front.Owner.Add<OpacityGroup>().Alpha = 0.5f;
        // The opacities multiply to 0.8 * 0.5 * 0.5 = 0.2, and the tint multiplies the texture to
        // (1, 0.5, 0). Over black that leaves (0.2, 0.1, 0).
        AssertSeen((0, 0, new(0.2f, 0.1f, 0)));

        outer.Alpha = 0;
        // A group faded to nothing still takes the pointer. Once TakesInput is off, the hit falls
        // through to back, which is also what the eye sees.
        Assert.Same(front, HitAt(0, 0));
        outer.TakesInput = false;
        AssertOnTop(back);
    }

    [Fact]
    public void Turns_are_counter_clockwise_and_a_half_turn_about_y_mirrors()
    {
        var arm = Thing();
        var hand = Patch(Red, new(200, 0), arm);
        arm.LocalAngle = 90;
        AssertOnTop(hand, 0, 200);
        // Setting LocalAngles replaces the quarter turn as well: had the 90 degrees stayed, the
        // hand would still be at (0, 200), since a half turn about y only negates x.
        arm.LocalAngles = new(0, 180, 0);
        AssertOnTop(hand, -200, 0);
        // A scale of zero squeezes the hand into the very point that is tested, and still it must
        // not be hit.
        arm.LocalScale = Vector2.Zero;
        Assert.Null(HitAt(0, 0));
    }

    /// <summary>
    /// Each pattern gives the four corners clockwise from the top right, '#' for filled. With 0.3
    /// filled, a radial fill sweeps 108 degrees. Clockwise from the top it passes the corner at 45
    /// but not the one at 135; counter-clockwise from the left it passes the bottom left corner
    /// alone. A fill of None ignores the amount.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.None, FillOrigin.Top, true, "####")]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, "..##")]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, "##..")]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, true, ".##.")]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, true, "#..#")]
    [InlineData(FillMethod.Radial, FillOrigin.Top, true, "#...")]
    [InlineData(FillMethod.Radial, FillOrigin.Left, false, "..#.")]
    public void An_image_fills_from_its_origin(
        FillMethod method,
        FillOrigin origin,
        bool clockwise,
        string cornersFromTopRight
    )
    {
        var image = Patch(Red);
        (image.FillMethod, image.FillOrigin, image.FillsClockwise, image.FillAmount) = (
            method,
            origin,
            clockwise,
            0.3f
        );
        (float X, float Y)[] corners = [(45, 45), (45, -45), (-45, -45), (-45, 45)];
        AssertSeen([.. corners.Zip(cornersFromTopRight, (at, mark) => (at.X, at.Y, mark == '#' ? Red : Nothing))]);
    }

    [Fact]
    public void A_nine_slice_keeps_its_border_and_an_outline_rims_the_picture()
    {
        var image = Patch(Rgba.White, side: 400);
        image.Sprite = Art.Get("fixtures/frame");
        AssertSeen((202, 0, Nothing));
        var outline = image.Owner.Add<Outline>(rim => rim.Colour = Green);
        // The picture ends 200 from the middle. Its red border shows at 193 but not at 187, the
        // outline lies outside the edge at 202, and by 208 it is over.
        AssertSeen((0, 0, Blue), (187, 187, Blue), (193, 0, Red), (0, -193, Red), (202, 0, Green), (208, 0, Nothing));
        outline.Enabled = false;
        AssertSeen((202, 0, Nothing));
        outline.Enabled = true;
        // Destroyed while enabled, because the rim must go with its component and not only when it
        // is switched off first.
        outline.DestroyNow();
        AssertSeen((202, 0, Nothing));
    }

    [Fact]
    public void A_crowd_of_drawings_drawn_together_from_one_page_looks_as_each_drawn_on_its_own()
    {
        string[] drawings = ["fixtures/shapes#square", "fixtures/shapes#disc", "fixtures/frame", "fixtures/shapes"];
        Rgba[] tints = [Rgba.White, Red, new(0.2f, 0.6f, 1, 0.7f), Green.WithAlpha(0.4f), new(1, 0.8f, 0.3f)];
        var crowd = Thing("Crowd");
        // Each property cycles with its own period, so that combinations vary. Image 17, for
        // example, is in column 2 of row 1, at (-380, -280), with the third tint, the disc, a turn
        // of 40 degrees and a stretch of 1.3. Neighbours are 70 and 40 units apart but 90 wide,
        // hence the overlaps.
        for (int i = 0; i < 240; i++)
        {
            // Overlapping, some turned, stretched or outlined, and a plain box among them, so that order shows.
            var image = Patch(tints[i % tints.Length], new(-520 + i % 15 * 70, -320 + i / 15 * 40), crowd, 90);
            image.Sprite = i % 17 == 5 ? null : Art.Get(drawings[i % drawings.Length]);
            (image.Owner.LocalAngle, image.Owner.LocalScale) = (i % 3 * 20, new(1 + i % 4 * 0.3f, 1));
            if (i % 11 == 0)
                image.Owner.Add<Outline>(rim => rim.Colour = Blue);
        }
        Assert.Equal(0, Renderer.PagedCount);
        // The first capture has to come while nothing is paged, as it is the reference for drawing
        // each picture on its own. The pages are there after it, and the next capture draws from
        // them.
        var alone = Renderer.Capture();

        Assert.InRange(Renderer.PagedCount, drawings.Length, 20);
        var together = Renderer.Capture();
        // A turned picture's edge may cover a pixel more or less as two triangles than as a box: only a few may differ.
        int differing = 0;
        for (int y = 0; y < alone.Height; y++)
        for (int x = 0; x < alone.Width; x++)
        {
            var (one, other) = ((Pixel)alone[x, y], (Pixel)together[x, y]);
            // A pixel counts as differing when its worst channel is off by more than 3 of 255, so
            // that rounding alone does not add up to a failure.
            if (Math.Max(Math.Abs(one.R - other.R), Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B))) > 3)
                differing++;
        }
        Assert.InRange(differing, 0, 50);

        // Let go of once nothing draws from it.
        crowd.Active = false;
        // The frames are captured at a tiny scale to be quick. The loop stops as soon as the pages
        // are gone, and its limit of 200 turns pages that are kept into a failed assertion instead
        // of an endless wait.
        for (int frame = 0; frame < 200 && Renderer.PagedCount > 0; frame++)
            Renderer.Capture(0.1f);
        Assert.Equal(0, Renderer.PagedCount);
    }

    [Fact]
    public void An_image_that_opts_in_is_hit_only_where_it_is_opaque()
    {
        var image = Patch(Rgba.White, side: 400);
        image.Sprite = Art.Get("fixtures/shapes");
        // Without a threshold the whole rectangle takes the pointer, even where the drawing is
        // clear. The point at the same x but 80 above the middle is opaque, so it is hit with the
        // threshold too.
        Assert.Same(image, HitAt(-140, -80));
        image.AlphaHitThreshold = 0.1f;
        Assert.Null(HitAt(-140, -80));
        Assert.Same(image, HitAt(-140, 80));
    }

    [Fact]
    public void Rect_masks_nest_and_let_go_of_what_leaves_them()
    {
        var outer = Thing().Add<RectMask>().Owner;
        var inner = Thing(at: new(50, 0), parent: outer).Add<RectMask>().Owner;
        var patch = Patch(Red, parent: inner, side: 400);
        Patch(Blue, new(-90, 0), outer);
        // The masks overlap only to the right of the middle, so red shows at 25 but neither at
        // -25, outside inner, nor at 75, outside outer. Blue is cut by outer alone: it shows at
        // -45 and is gone at -55.
        AssertSeen((25, 0, Red), (75, 0, Nothing), (-25, 0, Nothing), (-45, 0, Blue), (-55, 0, Nothing));
        Assert.Null(HitAt(75, 0));

        var lift = patch.Owner.Add<UiCanvas>(canvas => canvas.OverridesOrder = true);
        // A canvas with an order of its own lifts the patch out of both masks, for the eye and for
        // the pointer.
        AssertOnTop(patch, 75, 0);
        lift.OverridesOrder = false;
        // The override is off again by now, so it is the new parent that frees the patch. At 400
        // wide it covers (75, 0) whether or not it moves with the change of parent.
        patch.Owner.SetParent(Canvas);
        AssertOnTop(patch, 75, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_alpha_mask_shows_its_children_inside_or_outside_its_shape(bool inverse)
    {
        var stencil = Patch(Rgba.White);
        stencil.Sprite = Art.Get("fixtures/shapes#disc");
        stencil.Owner.Add<AlphaMask>().IsInverse = inverse;
        Patch(Red, parent: stencil.Owner, side: 300);
        var (inside, outside) = inverse ? (Nothing, Red) : (Red, Nothing);
        // The point (45, 45) is inside the stencil's box but about 64 from its middle, outside the
        // disc, so the shape must cut and not the box. At 120 the box has ended as well, and an
        // inverse mask still shows red there. Seeing nothing in the middle of the inverse case
        // also shows that the stencil itself is not drawn.
        AssertSeen((0, 0, inside), (45, 45, outside), (120, 0, outside));
    }

    /// <param name="masked">
    /// A box of colour, which is cut on a layer; or one whole picture, a texture of several tiles or a drawing, which
    /// is drawn through the mask, upright to it or turned.
    /// </param>
    [Theory]
    [InlineData(false, "box")]
    [InlineData(true, "box")]
    [InlineData(false, "texture")]
    [InlineData(true, "texture")]
    [InlineData(false, "drawing")]
    [InlineData(true, "drawing")]
    [InlineData(false, "turned")]
    [InlineData(true, "turned")]
    public void A_mask_picture_of_one_opacity_lets_all_or_none_through_until_it_is_painted_on(
        bool inverse,
        string masked
    )
    {
        // Wider than a tile of the screen's copy, so that the cut crosses the seams between tiles.
        var picture = Plain(Rgba.White, width: 400);
        var stencil = Patch(Rgba.White);
        (stencil.Owner.Rect!.Size, stencil.Texture) = (picture.Size, picture);
        stencil.Owner.Add<AlphaMask>().IsInverse = inverse;
        var below = Patch(Red, parent: stencil.Owner, side: 600);
        // A turned case needs a texture too. Its square is turned by a quarter, which covers the
        // same area, so the points below hold for each way of drawing.
        if (masked is "texture" or "turned")
            below.Texture = Plain(Rgba.White, 600, 600);
        if (masked == "turned")
            below.Owner.LocalAngles = new(0, 0, 90);
        else if (masked == "drawing")
            below.Sprite = Art.Get("fixtures/shapes#square");
        var (kept, cut) = inverse ? (Nothing, Red) : (Red, Nothing);
        // The picture spans 200 to each side and the red 300, so 250 is red that lies beyond the
        // mask.
        AssertSeen((0, 0, kept), (250, 0, cut));

        picture.Fill(Rgba.Clear);
        picture.Upload();
        // A picture cleared all over acts like the area beyond it: it lets nothing through, or
        // everything if inverse.
        AssertSeen((0, 0, cut), (250, 0, cut));

        for (int y = 0; y < picture.Height; y++)
            picture.Row(y)[..200].Fill((Pixel)Rgba.White);
        // Only the painted half is uploaded. Its 200 columns run from -200 to 0 on the screen, so
        // points at -25 are kept and those at 25 are cut, while the clear half keeps its state
        // from the upload before.
        picture.Upload(new(0, 0, 200, picture.Height));
        AssertSeen((-25, 0, kept), (-24, 0, kept), (-23, 0, kept), (25, 0, cut), (152, 0, cut), (153, 0, cut));
        // Beyond the picture nothing may change, not even at -250, beside the half that is now
        // opaque: its edge must not spread outwards.
        AssertSeen((250, 0, inverse ? Red : Nothing), (-250, 0, inverse ? Red : Nothing));
    }

    [Fact]
    public void A_tile_made_again_after_a_small_change_is_the_one_that_would_be_made_afresh()
    {
        // The fixed seed gives the same noise in each run. Noise in all four channels leaves
        // hardly a pixel like its neighbour, so a stale or shifted one makes the captures differ.
        var dice = new Random(7);
        void Scatter(Span<Pixel> pixels)
        {
            foreach (ref var pixel in pixels)
                pixel = new((byte)dice.Next(256), (byte)dice.Next(256), (byte)dice.Next(256), (byte)dice.Next(256));
        }
        var texture = new Texture(300, 200);
        Scatter(texture.Pixels);
        var image = Patch(Rgba.White);
        (image.Owner.Rect!.Size, image.Texture) = (texture.Size, texture);
        // Has the tiles made before the first stroke, so that the uploads below change tiles that
        // exist.
        Renderer.Capture();

        // Across the seam between the first two tiles, and again in part before anything is drawn; then in part of what
        // has been changed in part before, which its own surface holds; then all over.
        PixelArea[][] strokes =
        [
            [new(150, 30, 230, 90), new(200, 60, 210, 70)],
            [new(160, 40, 170, 180), new(0, 0, 300, 1)],
            [texture.Area],
            [new(5, 190, 6, 200)],
        ];
        foreach (var stroke in strokes)
        {
            foreach (var area in stroke)
            {
                // Right and Top are exclusive: the last stroke, (5, 190, 6, 200), changes one
                // column of ten rows.
                for (int y = area.Bottom; y < area.Top; y++)
                    Scatter(texture.Row(y)[area.Left..area.Right]);
                texture.Upload(area);
            }
            // Puts the texture back after the copy that the previous round left in place.
            image.Texture = texture;
            var remade = Renderer.Capture();

            // The copy is a new texture that has not been drawn yet, so nothing made for the old
            // one can serve it. It gives the picture as made afresh, and the pixels must be equal
            // without tolerance.
            image.Texture = texture.Copy(texture.Area);
            Assert.Equal(Renderer.Capture().Pixels, remade.Pixels);
        }
    }

    [Fact]
    public void The_eye_and_the_pointer_pass_through_the_holes_of_an_overlay()
    {
        var below = Patch(Red, side: 600);
        var overlay = Thing().Add<CutOutOverlay>(sheet => sheet.Tint = Green);
        overlay.Owner.Rect!.Stretch();
        Thing(at: new(200, 0), parent: overlay.Owner).Add<CutOutHole>().Sprite = Art.Get("fixtures/shapes#disc");
        // The hole is centred at (200, 0). The point (245, 45) is in its box but outside the disc,
        // so the overlay is back there, which shows that the hole follows its sprite's shape.
        AssertOnTop(below, 200, 0);
        AssertOnTop(overlay, 245, 45);
    }

    [Fact]
    public void An_overlay_first_shows_with_its_hole_without_allocating()
    {
        var hidden = Thing("Hidden");
        hidden.Rect!.Stretch();
        // Switched off before the overlay is made under it, so the draw below runs without the
        // overlay having shown.
        hidden.Active = false;
        var overlay = Thing(parent: hidden).Add<CutOutOverlay>(sheet => sheet.Tint = Green);
        overlay.Owner.Rect!.Stretch();
        Thing(parent: overlay.Owner).Add<CutOutHole>();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        Renderer.Draw(surface.Canvas);
        hidden.Active = true;

        Assert.Equal(0, Allocations.Of(() => Renderer.Draw(surface.Canvas)));
        AssertSeen((0, 0, Nothing), (200, 0, Green));
    }

    [Fact]
    public void A_window_wider_than_the_largest_shows_a_warm_band_only_where_no_backdrop_grows_into_it()
    {
        Screen.WindowPixels = new(1200, 375);
        var plain = Patch(Blue, new(0, 300));
        plain.Owner.Rect!.Size = Screen.LargestSize with { Y = 100 };
        var backdrop = Patch(Red, new(0, -300));
        backdrop.Owner.Rect!.Size = Screen.LargestSize with { Y = 100 };
        // Both bands start with the same size, so it is this component alone that accounts for red
        // at pixels 10 and 1190, in the margins.
        backdrop.Owner.Add<CoverWindow>();
        Frames(1);

        using var image = Renderer.Snapshot();
        // Skia counts rows from the top, and a unit is half a pixel here. The band 300 units above
        // the middle is centred on row 187.5 - 150 = 37.5, so row 30 crosses it; row 340 crosses
        // the lower one, centred on 337.5.
        using var frame = SKBitmap.FromImage(image);
        // The window is 2400 units wide, and shows 1734 of them: a margin of 166 pixels on each side.
        Assert.Equal(
            [Nothing.ToSkia(), Blue.ToSkia(), Red.ToSkia(), Red.ToSkia()],
            [frame.GetPixel(160, 30), frame.GetPixel(170, 30), frame.GetPixel(10, 340), frame.GetPixel(1190, 340)]
        );
    }

    [Fact]
    public void An_opaque_band_covers_what_a_fading_one_does_at_its_bends_ends_and_edges()
    {
        // The point (0, 100) is given twice on purpose: a stretch of no length has no direction,
        // and the bend must come out whole all the same.
        var band = Thing()
            .Add<UiStroke>(stroke =>
                (stroke.Points, stroke.Width, stroke.Tint) = (
                    [new(-200, -100), new(0, 100), new(0, 100), new(200, -60)],
                    40,
                    Red
                )
            );
        var opaque = Renderer.Capture();
        // Just short of opaque, so that the band is drawn as a fading one while its colour hardly
        // changes.
        band.Tint = Red.WithAlpha(0.999f);
        var fading = Renderer.Capture();
        int differing = 0;
        for (int y = 0; y < opaque.Height; y++)
        for (int x = 0; x < opaque.Width; x++)
        {
            var (a, b) = ((Rgba)opaque[x, y], (Rgba)fading[x, y]);
            // Only the smoothing of an edge may differ, and at few pixels.
            Assert.True(MathF.Abs(a.G - b.G) < 0.6f, $"At ({x}, {y}) {(Pixel)a} against {(Pixel)b}.");
            if (MathF.Abs(a.G - b.G) > 0.05f)
                differing++;
        }
        Assert.InRange(differing, 0, 150);
        // Bends and ends are round, with a radius of half the width, 20. A pointed corner would
        // cover (0, 125), which is less than 20 from both lines but 25 from the bend. A flat end
        // would miss (-218, -100), which lies behind the first point but only 18 from it.
        AssertSeen((0, 110, Red), (0, 125, Nothing), (-200, -100, Red), (-218, -100, Red), (-225, -100, Nothing));
    }

    [Fact]
    public void A_picture_in_a_new_tint_shows_it_without_allocating()
    {
        var picture = Patch(Green);
        picture.Sprite = Art.Get("fixtures/shapes");
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        Renderer.Draw(surface.Canvas);
        // Only the tint changes after the first draw, so what was made for the picture in green
        // has to serve the new colour.
        picture.Tint = new(0.2f, 0.4f, 0.6f);

        Assert.Equal(0, Allocations.Of(() => Renderer.Draw(surface.Canvas)));
    }

    [Fact]
    public void A_fading_band_shows_without_allocating_and_a_copy_traces_its_own_points()
    {
        UiStroke Band(params Vector2[] points) =>
            Thing()
                .Add<UiStroke>(stroke =>
                    (stroke.Points, stroke.Width, stroke.Tint) = (points, 40, Red.WithAlpha(0.5f))
                );
        // This band stays on, so the first draw already shows a fading band; the second band is
        // hidden until the measured draw.
        Band(new(-200, 200), new(200, 200));
        var band = Band(new(-200, 0), new(0, 100));
        band.Owner.Active = false;
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        Renderer.Draw(surface.Canvas);
        band.Owner.Active = true;
        Assert.Equal(0, Allocations.Of(() => Renderer.Draw(surface.Canvas)));

        // The source is switched off first, so that pink at its place can only come from the copy.
        band.Owner.Active = false;
        var copy = band.Owner.Copy(band.Owner.Parent).Get<UiStroke>()!;
        copy.Owner.Active = true;
        // Red at half opacity over the background is the mean of the two, channel by channel.
        var pink = new Rgba((1 + Nothing.R) / 2, Nothing.G / 2, Nothing.B / 2);
        AssertSeen((-100, 50, pink), (100, -100, Nothing));
        // With new points the copy must leave its old place and show at the new one: a trace kept
        // from the source would still be seen at (-100, 50).
        copy.Points = [new(0, -100), new(200, -100)];
        AssertSeen((-100, 50, Nothing), (100, -100, pink));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Showing_more_of_a_scene_than_ever_before_allocates_nothing(bool madeAfterItBegan)
    {
        List<UiImage> patches = [];
        SceneObject root = null!;
        void AddPatches()
        {
            for (int i = 0; i < 100; i++)
                patches.Add(Patch(Red, new(i, 0), root, side: 10));
            // Hidden before any draw, so the measured draw is the first to show the hundred
            // patches together.
            patches.ForEach(patch => patch.Owner.Active = false);
        }
        SceneCatalog.Add("Crowd", () =>
        {
            root = UiCanvas.CreateRoot("Crowd");
            if (!madeAfterItBegan)
                AddPatches();
        });
        SceneDirector.Load("Crowd");
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        Renderer.Draw(surface.Canvas);
        if (madeAfterItBegan)
        {
            AddPatches();
            // Patches made after the scene began get one draw while hidden, as those made with the
            // scene do above.
            Renderer.Draw(surface.Canvas);
        }
        patches.ForEach(patch => patch.Owner.Active = true);

        Assert.Equal(0, Allocations.Of(() => Renderer.Draw(surface.Canvas)));
    }

    [Fact]
    public void Showing_more_drawings_at_once_than_ever_before_allocates_nothing()
    {
        string[] drawings = ["fixtures/shapes#square", "fixtures/shapes#disc", "fixtures/frame", "fixtures/shapes"];
        List<UiImage> pictures = [];
        foreach (string name in drawings)
        foreach (float zoom in (float[])[0.25f, 0.5f, 1, 2, 3])
        {
            // Count is read before the picture is added, so the twenty pictures stand 30 apart,
            // from -300 to 270.
            var picture = Patch(Rgba.White, new(30 * pictures.Count - 300, 0));
            picture.Sprite = Art.Get(name);
            picture.Owner.Rect!.Size = picture.Sprite.Size * zoom;
            pictures.Add(picture);
        }
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        // A few at a time, so that each has its raster, at its own size, before they all show.
        foreach (var few in pictures.Chunk(4))
        {
            pictures.ForEach(picture => picture.Owner.Active = few.Contains(picture));
            Renderer.Capture(Screen.PixelsPerUnit);
            Renderer.Draw(surface.Canvas);
        }
        pictures.ForEach(picture => picture.Owner.Active = true);

        Assert.Equal(0, Allocations.Of(() => Renderer.Draw(surface.Canvas)));
    }

    [Fact]
    public void A_frame_in_which_nothing_happens_allocates_nothing()
    {
        var stencil = Patch(Green);
        (stencil.Sprite, stencil.FillMethod, stencil.FillAmount) = (Art.Get("fixtures/frame"), FillMethod.Radial, 0.4f);
        stencil.Owner.Add<AlphaMask>().ShowsImage = true;
        stencil.Owner.Add<Outline>();
        stencil.Owner.Add<UiCanvas>(canvas => (canvas.Order, canvas.OverridesOrder) = (1, true));
        Patch(Red, parent: stencil.Owner).Texture = Plain(Blue);
        Thing().Add<UiText>().Text = "Yum 好吃";
        Thing().Add<CutOutOverlay>();
        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        var canvas = surface.Canvas;
        Renderer.Draw(canvas);

        // Measures a single draw directly, and counts this thread's allocations only. The draw
        // above has to come first, as it makes whatever the scene needs once.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Renderer.Draw(canvas);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_photo_has_the_windows_resolution_leaves_out_what_listeners_hide_and_overwrites_no_other()
    {
        Screen.WindowPixels = Screen.StageSize / 2;
        Patch(Red);
        var button = Patch(Green).Owner;
        var camera = Thing().Add<ScreenCapture>();
        var ended = Count(ScreenCapture.Ended);
        ScreenCapture.BeforeCapture.AddListener(_ => button.Active = false);
        // The size is checked before the texture is replaced. The 4 by 4 cut put in its place is
        // what gets exported, and it is red only if the green button was hidden in time.
        ScreenCapture.AfterCapture.AddListener(record =>
        {
            Assert.Equal(Screen.WindowPixels, record.Texture!.Size);
            record.Texture = record.Texture.Copy(new(330, 185, 334, 189));
        });
        camera.Capture();
        Frames();

        Assert.Equal(1, ended());
        // The same photo is exported twice, so the second must take a new name instead of writing
        // over the first.
        Assert.Equal(["Photo.png", "Photo 2.png"], [.. camera.Export(), .. camera.Export()]);
        Assert.Equal(Plain(Red, 4, 4).Pixels, Texture.FromPng(Folders.Data.Read("Photo 2.png"))!.Pixels);
    }

    [Fact]
    public void A_photo_drawn_in_bands_is_the_frame_as_it_was_when_taken()
    {
        // Each patch has its own height and its own x, so a band of the photo that is missing or
        // out of place changes the pixels.
        foreach (var (colour, height) in ((Rgba, float)[])[(Red, 300), (Green, 100), (Blue, -150), (Rgba.Black, -330)])
            Patch(colour, new(-200 + height, height), side: 120);
        var camera = Thing().Add<ScreenCapture>();
        var frame = Renderer.Capture();
        camera.Capture();
        Frames();

        Assert.Equal(frame.Pixels, camera.LastTexture!.Pixels);
    }

    [Fact]
    public void A_photo_shows_on_the_screen_as_a_copy_of_its_pixels_would()
    {
        foreach (var (colour, height) in ((Rgba, float)[])[(Red, 300), (Green, 100), (Blue, -150)])
            Patch(colour, new(-200 + height, height), side: 120);
        var camera = Thing().Add<ScreenCapture>();
        camera.Capture();
        Frames();
        var shown = Patch(Rgba.White);
        (shown.Owner.Rect!.Size, shown.Texture) = (Screen.Size, camera.LastTexture);
        // Captured before the texture is swapped for its copy, since both are shown by the same
        // graphic.
        var fromItsTiles = Renderer.Capture();
        shown.Texture = camera.LastTexture!.Copy();

        Assert.Equal(Renderer.Capture().Pixels, fromItsTiles.Pixels);
    }

    [Fact]
    public void A_photo_is_only_the_area_that_a_listener_keeps_black_beyond_the_screen_and_the_next_is_whole_again()
    {
        Screen.WindowPixels = Screen.StageSize / 2;
        Patch(Red, new(600, -330), side: 120);
        var camera = Thing().Add<ScreenCapture>();
        var frame = Renderer.Capture(Screen.PixelsPerUnit);
        // An area of 96 by 64 pixels that sticks out of the frame by 6 on the right and 4 below.
        // The copy it is compared with is filled with black there.
        var kept = new PixelArea(frame.Width - 90, -4, frame.Width + 6, 60);
        bool isFirst = true;
        // The listener stays for both photos. On the second it hands back the area it was given,
        // which must be the whole frame and not what was kept before.
        ScreenCapture.Taken.AddListener(record => record.Area = isFirst ? kept : record.Area);
        camera.Capture();
        Frames();

        Assert.Equal(frame.Copy(kept, Rgba.Black).Pixels, camera.LastTexture!.Pixels);
        // Guards the comparison above: the red patch near the corner must be inside the area, or a
        // plain background could match by chance.
        Assert.Contains((Pixel)Red, camera.LastTexture.Pixels.ToArray());
        isFirst = false;
        camera.Capture();
        Frames();
        Assert.Equal(frame.Pixels, camera.LastTexture!.Pixels);
    }

    /// <summary>
    /// Builds a new list for each call, so it sees the scene as it stands at that moment. The
    /// result is null where no graphic takes the pointer.
    /// </summary>
    static Graphic? HitAt(float x, float y) => new DrawList().Rebuild().TopmostAt(Screen.Size / 2 + new Vector2(x, y));

    /// <summary>
    /// Expects the eye and the pointer to agree. The colour is compared with the bare tint, so this
    /// suits graphics that are opaque and show their tint unchanged at that point.
    /// </summary>
    static void AssertOnTop(Graphic graphic, float x = 0, float y = 0)
    {
        AssertSeen((x, y, graphic.Tint));
        Assert.Same(graphic, HitAt(x, y));
    }
}
