using Glamoria.Platform.Input;

namespace Glamoria.Platform.Hosting;

/// <summary>One parsed line of a script; <see cref="Source"/> is the line as written, for messages.</summary>
internal abstract record ScriptStep(int Line, string Source);

internal sealed record WaitStep(int Line, string Source, double Seconds) : ScriptStep(Line, Source);

internal sealed record ClickStep(int Line, string Source, ObjectSelector Target) : ScriptStep(Line, Source);

internal sealed record TapStep(int Line, string Source, ObjectSelector Target) : ScriptStep(Line, Source);

internal sealed record TouchStep(int Line, string Source, ScriptPlace Target) : ScriptStep(Line, Source);

internal sealed record DragStep(int Line, string Source, ObjectSelector From, ScriptPlace To) : ScriptStep(Line, Source);

/// <summary>One key, or several that all go down within one frame, in the order written.</summary>
internal sealed record KeyStep(int Line, string Source, IReadOnlyList<Key> Keys) : ScriptStep(Line, Source);

internal sealed record ScreenshotStep(int Line, string Source, string File) : ScriptStep(Line, Source);

internal sealed record DumpStep(int Line, string Source, string File) : ScriptStep(Line, Source);

internal sealed record ExpectValueStep(int Line, string Source, string Path, string Expected) : ScriptStep(Line, Source);

internal sealed record ExpectActiveStep(int Line, string Source, ObjectSelector Target) : ScriptStep(Line, Source);

internal sealed record ExpectLogStep(int Line, string Source, string Text) : ScriptStep(Line, Source);
