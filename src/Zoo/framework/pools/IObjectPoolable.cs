namespace Vantro;

public interface IObjectPoolable
{
    /// <summary>The object has gone back to its pool: drop references and reset flags.</summary>
    void OnDeathToPool();

    /// <summary>The pool is being emptied for good: final disposal.</summary>
    void OnRecovery();
}
