namespace TarselEngine;

/// <summary>Something that arrives, is handled and leaves, such as an aircraft or a taxi.</summary>
public class Subject(params Property[] properties) : PropertyCarrier(properties);

/// <summary>Makes a new object each time it is asked.</summary>
public interface IPlainFactory<out T>
{
    T Create();
}
