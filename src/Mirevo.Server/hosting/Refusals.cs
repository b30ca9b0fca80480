using Microsoft.AspNetCore.Connections;

namespace Mirevo.Server.Hosting;

/// <summary>Gives every request that fails, however it fails, a real status and the answer envelope.</summary>
sealed class Refusals(Action<string> log)
{
    public async Task InvokeAsync(HttpContext context, RequestDelegate next)
    {
        if (await RunAsync(context, next) is { } refusal && !context.Response.HasStarted)
            await refusal.ToAnswer().WriteAsync(context.Response);
    }

    async Task<Refusal?> RunAsync(HttpContext context, RequestDelegate next)
    {
        try
        {
            await next(context);
            return context.Response.StatusCode >= 400 ? new(context.Response.StatusCode, "No such route.") : null;
        }
        catch (Refusal refusal)
        {
            return refusal;
        }
        catch (BadHttpRequestException bad)
        {
            return new(bad.StatusCode, bad.Message);
        }
        // A client that resets its connection while its body arrives may be seen to before the request is aborted.
        catch (Exception e) when (context.RequestAborted.IsCancellationRequested || e is ConnectionResetException)
        {
            return null;
        }
        catch (Exception fault)
        {
            // The route's pattern and not the address, which may hold a recovery token.
            log($"{context.GetEndpoint()} failed: {fault}");
            return new(StatusCodes.Status500InternalServerError, "The server failed.");
        }
    }
}
