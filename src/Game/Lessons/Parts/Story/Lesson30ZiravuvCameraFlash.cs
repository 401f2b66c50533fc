namespace NimbleBridge.Lessons;

/// <summary>The photograph of the player's first finesse.</summary>
public sealed class Lesson30ZiravuvCameraFlash()
    : CameraFlashPart("A queen, winning a trick while the king looks on. The newspapers will want this. Hold still.", 0.5f);
