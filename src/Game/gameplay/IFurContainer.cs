namespace Game;

/// <summary>Anything that counts the placed pieces that belong to it.</summary>
public interface IFurContainer
{
    /// <summary>One more of its pieces has been placed.</summary>
    void IncreaseCounter();
}
