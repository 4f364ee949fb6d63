namespace Skillet.Screens;

/// <summary>A screen that sums up an order or a day.</summary>
public abstract class ResultScreen : Screen;

/// <summary>For an order that was lost. No order can be lost so far, so nothing leads here.</summary>
public sealed class DefaultFailResultScreen : ResultScreen;
