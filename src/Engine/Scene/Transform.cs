using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>An object's place in the plane: y is up and rotations are degrees, counter-clockwise.</summary>
public sealed partial class Transform
{
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private Vector2 localRight = Vector2.UnitX;

    // How far a body carried this transform in the last fixed step; drawing takes back the part not yet due.
    private Vector2 ownTravel;
    private Vector2 travel;
    private Matrix3x2 world;
    private bool isStale = true;

    // The children whose matrices were worked out from this one's, as a chain: only they need to hear of a change.
    private Transform? firstDependant;
    private Transform? nextDependant;
    private Transform? previousDependant;
    private bool isDependant;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            ownTravel = default;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value)
                return;
            localScale = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value)
                return;
            localRotation = value;
            localRight = Vector2.UnitX.Rotated(value);
            Invalidate();
        }
    }

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the local scales up to the root.</summary>
    public Vector2 WorldScale => localScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The world direction of the local y axis. Setting it to zero turns the object upright.</summary>
    public Vector2 Up
    {
        get => Vector2.UnitY.Rotated(Rotation);
        set => Rotation = value.AngleFromUp();
    }

    /// <summary>Where the object is drawn in this frame: between its body's last two fixed steps.</summary>
    public Vector2 DrawPosition => ToWorldAt(Object.Boot.Clock.FixedLag).Translation;

    public ref readonly Matrix3x2 ToWorld
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (isStale)
                Recalculate();
            return ref world;
        }
    }

    /// <summary>The matrix to draw with, <paramref name="lag"/> (0 to 1) of a fixed step behind the simulation.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Matrix3x2 ToWorldAt(float lag)
    {
        Matrix3x2 matrix = ToWorld;
        matrix.Translation -= travel * lag;
        return matrix;
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : default;

    public void SetScale(float uniform) => LocalScale = new Vector2(uniform);

    /// <summary>Moves by a world offset that drawing spreads over the current fixed step.</summary>
    internal void Glide(Vector2 offset, bool isNewStep)
    {
        Vector2 glided = isNewStep ? offset : ownTravel + offset;
        if (offset == default && glided == ownTravel)
            return;
        localPosition += Parent == null ? offset : Parent.DirectionToLocal(offset);
        ownTravel = glided;
        Invalidate();
    }

    private Vector2 DirectionToLocal(Vector2 direction)
    {
        ref readonly Matrix3x2 m = ref ToWorld;
        if (m is { M11: 1, M12: 0, M21: 0, M22: 1 })
            return direction;
        return Matrix3x2.Invert(m, out Matrix3x2 inverse) ? Vector2.TransformNormal(direction, inverse) : default;
    }

    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        for (Transform? child = firstDependant; child != null; child = child.nextDependant)
            child.Invalidate();
    }

    private void DependOnParent()
    {
        (isDependant, nextDependant) = (true, Parent!.firstDependant);
        nextDependant?.previousDependant = this;
        Parent.firstDependant = this;
    }

    private void StopDependingOnParent()
    {
        if (!isDependant)
            return;
        if (previousDependant == null)
            Parent!.firstDependant = nextDependant;
        else
            previousDependant.nextDependant = nextDependant;
        nextDependant?.previousDependant = previousDependant;
        (isDependant, nextDependant, previousDependant) = (false, null, null);
    }

    private void Recalculate()
    {
        Vector2 x = localRight * localScale.X;
        Vector2 y = new Vector2(-localRight.Y, localRight.X) * localScale.Y;
        world = new Matrix3x2(x.X, x.Y, y.X, y.Y, localPosition.X, localPosition.Y);
        travel = ownTravel;
        if (Parent != null)
        {
            world *= Parent.ToWorld;
            travel += Parent.travel;
            if (!isDependant)
                DependOnParent();
        }
        isStale = false;
    }
}
