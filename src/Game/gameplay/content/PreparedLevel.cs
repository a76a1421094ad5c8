using Rubout.Engine.Content;

namespace Rubout.Game.Gameplay.Content;

/// <summary>A level read and drawn (at <paramref name="Scale"/> pixels per SVG unit), ready to become a template on the main thread.</summary>
public sealed record PreparedLevel(LevelDefinition Definition, SvgArt Art, SvgArt? Notes, float Scale = LevelTemplateBuilder.ArtScale);
