/// <summary>Names the template that a singleton is made from, and whether it outlives scenes.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonAttribute(string name, bool isDontDestroy = false) : Attribute
{
    public string Name => name;

    public bool IsDontDestroy => isDontDestroy;
}
