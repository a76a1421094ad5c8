namespace Rubout.Game.Services;

/// <summary>An observer of every ad status change.</summary>
public delegate void AdsDelegate(AdType currentType, AdEvent currentEvent, string? currentPlacement, string? currentItemId);
