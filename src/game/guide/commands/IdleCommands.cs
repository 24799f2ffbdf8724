namespace Mistova.Game;

/// <summary>Does nothing. A step with only this command lasts for as long as its triggers are ready.</summary>
public sealed class FinishGuideStageCommand : AbstractGuideCommand;

/// <inheritdoc cref="FinishGuideStageCommand"/>
public sealed class FasterBoxCommand : AbstractGuideCommand;
