/*
 * Opens popups by name through an asynchronous load, so these methods return before the popup
 * exists. The copy is placed under the popup root, and the action has to open it, as nothing here
 * calls Open.
 */
using Vexalon;

namespace Net.Tarnel.Runtime;

public partial class UIPopup
{
    /// <summary>
    /// The template must bear the class's exact name, as in "Popup/UITemplatePopup" for
    /// UITemplatePopup.
    /// </summary>
    public static void OpenPopup<T>(Action<T> initAction)
        where T : UIPopup => OpenPopup(typeof(T).Name, initAction);

    /// <summary>Loads the template "Popup/NAME" and hands its copy to the action. A missing one is only logged.</summary>
    public static void OpenPopup<T>(string typeName, Action<T> initAction)
        where T : UIPopup =>
        ResourceAsyncLoader.Instance.RegistLoader(
            Resources.LoadAsync<Template>($"Popup/{typeName}"),
            request =>
            {
                if (request.Asset is Template template)
                    initAction(
                        template.Instantiate(SceneInstanceManager.Instance.PopupRootRTTrans.Transform).Get<T>()!
                    );
            }
        );

    public static void OpenTemplatePopup(string name, Action<UITemplatePopup> initAction) =>
        OpenPopup(name, initAction);
}
