namespace Mirevo.Foundation;

/// <summary>Counts six things that people do, and reports each with its running count.</summary>
public sealed class AnalyticsCentral : Behaviour
{
    // How often the user has anchored, recorded, posted, signed up, invited and shared.
    int eventosAncorar;
    int eventosGravarVideo;
    int eventosPublicar;
    int eventosCadastro;
    int eventosConvite;
    int eventosCompartilhar;

    /// <summary>A Vell was anchored.</summary>
    public void EventoAncorarVell() => Report("Ancorar_Vell", ++eventosAncorar);

    /// <summary>A sign-up was completed.</summary>
    public void EventoConcluirCadastro() => Report("Concluir_Cadastro", ++eventosCadastro);

    /// <summary>A Vell was posted.</summary>
    public void EventoPublicarVell() => Report("Publicar_Vell", ++eventosPublicar);

    /// <summary>A video recording began.</summary>
    public void EventoGravarVideo() => Report("Gravar_Video", ++eventosGravarVideo);

    /// <summary>An invitation was sent.</summary>
    public void EventoConvidar() => Report("Enviar_Convite", ++eventosConvite);

    /// <summary>A video was shared.</summary>
    public void EventoCompartilharVideo() => Report("Compartilhar_Video", ++eventosCompartilhar);

    static void Report(string eventName, int count) =>
        Device.Analytics.Send(eventName, new Dictionary<string, object> { ["cliques"] = count });
}
