namespace Rubout.Game.Data;

/// <summary>
/// On the object of a <see cref="LocalizationText"/> whose key follows the game (the riddle shows a
/// different key on every level): the keys it may show, so the text checks measure each of them
/// in that label.
/// </summary>
public interface ITextKeySource
{
    IEnumerable<string> ShownKeys();
}
