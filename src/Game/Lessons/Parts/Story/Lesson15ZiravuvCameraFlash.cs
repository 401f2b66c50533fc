namespace NimbleBridge.Lessons;

/// <summary>The photograph before the player's first real auction.</summary>
public sealed class Lesson15ZiravuvCameraFlash()
    : CameraFlashPart("Your first contract of your own choosing! One for the wall. Everybody say \"trumps\"!", 1);
