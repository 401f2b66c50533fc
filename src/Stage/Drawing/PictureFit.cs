namespace NimbleBridge.Stage;

/// <summary>How a sprite lies in a rectangle of another shape.</summary>
public enum PictureFit
{
    /// <summary>Whole and undistorted.</summary>
    Contain,

    /// <summary>Filling the rectangle, undistorted and cropped.</summary>
    Cover,
}
