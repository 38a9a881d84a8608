namespace LittleLadle.Game.Services;

/// <summary>Cuts every photo down to what is inside the frame.</summary>
public sealed class MyScreenshotCutter : CaptureListener
{
    const int SmallestSide = 3;

    public UiRect? m_SelectionArea;
    public bool m_HideSelectionAreaDuringCapture;

    /// <summary>Pixels that are trimmed off each side.</summary>
    public int m_CropBorder = 1;

    bool m_WasActive = true;

    /// <summary>Where the frame was when the screen was photographed.</summary>
    Box? m_Frame;

    public override void StartCallback(CaptureRecord resolution)
    {
        if (m_HideSelectionAreaDuringCapture)
            Hide();
    }

    public override void EndCallback(CaptureRecord resolution)
    {
        if (m_HideSelectionAreaDuringCapture)
            Show();
        m_Frame = m_SelectionArea.IsAlive() ? m_SelectionArea.WorldBounds : null;
        resolution.Area = CropArea(resolution) ?? resolution.Area;
    }

    public void Hide()
    {
        if (m_SelectionArea.IsAlive())
            (m_WasActive, m_SelectionArea.Owner.Active) = (m_SelectionArea.Owner.Active, false);
    }

    public void Show() => GameObjectTools.SetActive(m_SelectionArea, m_WasActive);

    /// <summary>The frame's part of the photo, which is all that is developed of it; null when there is none.</summary>
    public PixelArea? CropArea(CaptureRecord resolution)
    {
        if ((m_Frame ?? m_SelectionArea.IfAlive()?.WorldBounds) is not { } frame)
            return null;
        var photo = resolution.ScreenPixels;
        var (corner, size) = (InPixels(frame.Min - Screen.Camera), InPixels(frame.Size));
        var (left, bottom) = (corner.X + (int)photo.X / 2, corner.Y + (int)photo.Y / 2);
        var area = new PixelArea(left, bottom, left + size.X, bottom + size.Y).Grown(-m_CropBorder);
        if (area.Width < SmallestSide || area.Height < SmallestSide)
            return null;
        Log.Info($"Screenshot cropped to ({area.Left}, {area.Bottom}, {area.Right - 1}, {area.Top - 1})");
        return area;

        // Rounded to hundredths first, so that a whole number that has been through world units is not cut down by one.
        (int X, int Y) InPixels(Vector2 world)
        {
            var pixels = world * Screen.UnitsPerWorldUnit * resolution.PixelsPerUnit;
            return ((int)MathF.Round(pixels.X, 2), (int)MathF.Round(pixels.Y, 2));
        }
    }
}
