/// <summary>The one receiver of game touches. Positions are screen pixels from the bottom left.</summary>
public interface IReceiveInput
{
    /// <summary>The swipe threshold, in pixels at 212 dots per inch.</summary>
    float GetMinimumSwipeLength();

    void ProcessTapDown(Vector2 position);

    void ProcessTapStay(Vector2 position);

    void ProcessTapUp(Vector2 start, Vector2 end);

    void ProcessSwipe(Vector2 start, Vector2 end);
}
