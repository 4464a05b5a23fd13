namespace Vantro.Common;

public interface ISingleton
{
    /// <summary>Called once, right after the instance is created.</summary>
    void Init();
}
