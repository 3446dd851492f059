namespace Engine;

/// <summary>What an input field accepts.</summary>
public enum InputContentType
{
    Standard = 0,
    IntegerNumber = 2,
    DecimalNumber = 3,
}
