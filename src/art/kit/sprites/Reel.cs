namespace Tarvold.Art;

/// <summary>
/// Joins pictures of one size and pivot that follow one another on screen. While one is still baking, the one last
/// drawn shows in its place, so that nothing flickers the first time it moves.
/// </summary>
sealed class Reel
{
    public SpriteLevel? LastDrawn { get; set; }
}
