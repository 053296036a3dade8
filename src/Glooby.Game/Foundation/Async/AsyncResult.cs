using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Async;

/// <summary>
/// Work that finishes later, once: with a value or with an error text. A routine can yield it to wait,
/// and a task can be bound to it. Later completions are ignored, so callbacks run at most once.
/// </summary>
public sealed class AsyncResult<T> : IWait
{
    public Action? onComplete;
    public Action? onSuccess;
    public Action<T>? onSuccessResult;
    public Action<string>? onError;
    public TaskCompletionSource<T>? taskCompletionSource;

    public T Result { get; private set; } = default!;

    /// <summary>Set only after every callback has returned: a callback that asks reads false.</summary>
    public bool Completed { get; private set; }

    public bool HadError { get; private set; }
    public string? Error { get; private set; }

    public bool keepWaiting => !Completed;

    bool IWait.KeepWaiting(World world) => !Completed;

    public AsyncResult<T> Complete(T result)
    {
        if (Completed) return this;
        Result = result;
        onComplete?.Invoke();
        onSuccess?.Invoke();
        onSuccessResult?.Invoke(result);
        taskCompletionSource?.TrySetResult(result);
        Completed = true;
        return this;
    }

    public AsyncResult<T> FailWithError(string error)
    {
        if (Completed) return this;
        Error = error;
        HadError = true;
        onComplete?.Invoke();
        onError?.Invoke(error);
        taskCompletionSource?.TrySetException(new InvalidOperationException(error));
        Completed = true;
        return this;
    }

    public AsyncResult<T> FailWithError(string error, T result)
    {
        if (Completed) return this;
        Result = result;
        return FailWithError(error);
    }

    public static AsyncResult<T> CreateAlreadyFailed(string error) => new AsyncResult<T>().FailWithError(error);

    public static AsyncResult<T> CreateAlreadyFailed(string error, T result) => new AsyncResult<T>().FailWithError(error, result);

    /// <summary>A task that ends with this result (an error ends it with an invalid-operation error).</summary>
    public Task<T> AsTask()
    {
        taskCompletionSource ??= new TaskCompletionSource<T>();
        if (Completed)
        {
            if (HadError) taskCompletionSource.TrySetException(new InvalidOperationException(Error));
            else taskCompletionSource.TrySetResult(Result);
        }
        return taskCompletionSource.Task;
    }
}
