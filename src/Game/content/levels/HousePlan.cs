namespace Game;

/// <summary>One house: its rooms from left to right and how many pieces each room's set shows.</summary>
public readonly record struct HousePlan(int piecesPerRoom, params FurnitureGroup[] rooms);
