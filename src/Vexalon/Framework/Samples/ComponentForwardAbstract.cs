namespace Net.Tarnel.Samples;

/// <summary>The base of an object that stands in for another.</summary>
public abstract class ComponentForwardAbstract<T>
{
    public T? Instance;
}
