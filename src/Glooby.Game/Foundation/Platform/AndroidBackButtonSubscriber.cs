using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Platform;

/// <summary>Lets the back key press this button while it is enabled: a popup's close, a screen's back.</summary>
public sealed class AndroidBackButtonSubscriber : Component
{
    public Button? m_button;
    public int id;

    protected override void OnCreate() => m_button = GetComponent<Button>();

    protected override void OnEnable()
    {
        if (m_button is not null) id = AndroidBackButtonHandler.AddBackFunc(m_button.InvokeClick);
    }

    protected override void OnDisable()
    {
        if (m_button is not null) AndroidBackButtonHandler.RemoveBackFunc(id);
    }
}
