using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>An object's place in the plane: y is up and rotations are degrees, counter-clockwise.</summary>
public sealed partial class Transform
{
    private Vector2 _localPosition;
    private Vector2 _localScale = Vector2.One;
    private float _localRotation;
    private Vector2 _localRight = Vector2.UnitX;

    // How far a body carried this transform in the last fixed step; drawing takes back the part not yet due.
    private Vector2 _ownTravel;
    private Vector2 _travel;
    private Matrix3x2 _world;
    private bool _isStale = true;

    // The children whose matrices were worked out from this one's, as a chain: only they need to hear of a change.
    private Transform? _firstDependant;
    private Transform? _nextDependant;
    private Transform? _previousDependant;
    private bool _isDependant;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            _ownTravel = default;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            Invalidate();
        }
    }

    public float LocalRotation
    {
        get => _localRotation;
        set
        {
            if (_localRotation == value)
                return;
            _localRotation = value;
            _localRight = Vector2.UnitX.Rotated(value);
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
        get => _localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    /// <summary>The product of the local scales up to the root.</summary>
    public Vector2 WorldScale => _localScale * (Parent?.WorldScale ?? Vector2.One);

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
            if (_isStale)
                Recalculate();
            return ref _world;
        }
    }

    /// <summary>The matrix to draw with, <paramref name="lag"/> (0 to 1) of a fixed step behind the simulation.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Matrix3x2 ToWorldAt(float lag)
    {
        Matrix3x2 matrix = ToWorld;
        matrix.Translation -= _travel * lag;
        return matrix;
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : default;

    public void SetScale(float uniform) => LocalScale = new Vector2(uniform);

    /// <summary>Moves by a world offset that drawing spreads over the current fixed step.</summary>
    internal void Glide(Vector2 offset, bool isNewStep)
    {
        Vector2 glided = isNewStep ? offset : _ownTravel + offset;
        if (offset == default && glided == _ownTravel)
            return;
        _localPosition += Parent == null ? offset : Parent.DirectionToLocal(offset);
        _ownTravel = glided;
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
        if (_isStale)
            return;
        _isStale = true;
        for (Transform? child = _firstDependant; child != null; child = child._nextDependant)
            child.Invalidate();
    }

    private void DependOnParent()
    {
        (_isDependant, _nextDependant) = (true, Parent!._firstDependant);
        _nextDependant?._previousDependant = this;
        Parent._firstDependant = this;
    }

    private void StopDependingOnParent()
    {
        if (!_isDependant)
            return;
        if (_previousDependant == null)
            Parent!._firstDependant = _nextDependant;
        else
            _previousDependant._nextDependant = _nextDependant;
        _nextDependant?._previousDependant = _previousDependant;
        (_isDependant, _nextDependant, _previousDependant) = (false, null, null);
    }

    private void Recalculate()
    {
        Vector2 x = _localRight * _localScale.X;
        Vector2 y = new Vector2(-_localRight.Y, _localRight.X) * _localScale.Y;
        _world = new Matrix3x2(x.X, x.Y, y.X, y.Y, _localPosition.X, _localPosition.Y);
        _travel = _ownTravel;
        if (Parent != null)
        {
            _world *= Parent.ToWorld;
            _travel += Parent._travel;
            if (!_isDependant)
                DependOnParent();
        }
        _isStale = false;
    }
}
