namespace Game.Tools;

/// <summary>Operations on arrays of nodes. One that changes an array gives a new one.</summary>
public static class ArrayGameobject
{
    public static int _GetLength(Node?[]? _array) => _array?.Length ?? -1;

    public static Node? _GetValueWithIndex(Node?[]? _array, int _index) => _array?.ElementAtOrDefault(_index);

    public static int _GetIndexArrayWithObject(Node?[]? _array, Node? _objTarget) => Array.IndexOf(_array ?? [], _objTarget);

    public static bool _IsOnArray(Node?[]? _arr, Node? _target) => _GetIndexArrayWithObject(_arr, _target) >= 0;

    public static Node?[] _AddArray(Node?[]? _array, Node? _newObject) => [.. _array ?? [], _newObject];

    /// <summary>The array itself when it has no such index.</summary>
    public static Node?[]? _Remove(Node?[]? _array, int _index) =>
        _array is null || _index < 0 || _index >= _array.Length ? _array : [.. _array[.._index], .. _array[(_index + 1)..]];

    public static Node?[]? _Remove(Node?[]? _array, Node? _target) => _Remove(_array, _GetIndexArrayWithObject(_array, _target));

    /// <summary>Fills the array, which must be long enough, with the parent's children.</summary>
    public static void _ChildsInParent(Node?[] _arr, Node _parent) => _parent.Children.ToArray().CopyTo(_arr, 0);
}
