using System.ComponentModel.DataAnnotations;

namespace Calvorn.Desktop;

/// <param name="Height">The height that the window opens with; 0 is as large as fits the display.</param>
/// <param name="OpenGl">Off draws on the CPU, for a graphics driver that starts but draws wrongly.</param>
public sealed record WindowSettings([property: Range(0, 8000)] int Height, bool OpenGl);
