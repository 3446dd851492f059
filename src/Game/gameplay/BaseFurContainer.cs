namespace Game;

/// <summary>The behaviour base of furniture containers: a piece's <c>owner</c> is one of these.</summary>
public abstract class BaseFurContainer : MB, IFurContainer
{
    public abstract void IncreaseCounter();
}
