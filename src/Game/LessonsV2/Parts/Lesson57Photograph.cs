namespace NimbleBridge.LessonsV2;

/// <summary>The last picture on Ziravuv's film.</summary>
public sealed class Lesson57Photograph() : CameraFlashPart("Hold still, all of you. Doctors, try to look less qualified.", flashSeconds: 1);
