/// <summary>Helpers for vectors. Angles are in degrees and lie in the horizontal plane.</summary>
public static class VectorUlti
{
    /// <summary>
    /// Parts left null keep their value: (1, 2, 3) with y: 0 gives (1, 0, 3).
    /// </summary>
    public static Vector3 Set(this Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    public static Vector2 Set(this Vector2 vector, float? x = null, float? y = null) => new(x ?? vector.X, y ?? vector.Y);

    public static Vector3 ToVectorXZ(this Vector2 vector) => new(vector.X, 0, vector.Y);

    public static Vector2 ToVectorXZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector3 GetVectorFromAngle(float degrees) => Maths.Direction(degrees).ToVectorXZ();

    /// <summary>
    /// Adding 360 before the remainder turns -90 into 270. A vector of almost no length has no
    /// direction and gives 0.
    /// </summary>
    public static float GetAngleFromVector(Vector3 vector) =>
        vector.Length() > Maths.TinyLength ? (vector.ToVectorXZ().Degrees() + 360) % 360 : 0;

    public static Vector3 Move(this Vector3 vector, Vector3 direction) => vector + direction;

    /// <summary>
    /// Abs is there because q and -q are the same rotation. The range isn't in degrees: unit
    /// quaternions 90 degrees apart give about 0.29.
    /// </summary>
    public static bool Approximately(Quaternion a, Quaternion b, float acceptableRange) =>
        1 - Math.Abs(Quaternion.Dot(a, b)) < acceptableRange;
}
