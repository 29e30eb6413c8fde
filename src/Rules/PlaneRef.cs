namespace Rules;

/// <summary>A plane of a seat, plane number 1 to 4.</summary>
public readonly record struct PlaneRef(int Seat, int Plane);
