/*
 * Builds the chat's controls and binds them to a ChatSystem, which receives the lines' container,
 * a template for new lines, the input field and the buttons. The room and the dungeon share this
 * layout; inRoom sets forcedShow and the text size, and decides whether the parts for floating
 * over the fight are added.
 */
namespace Hollowmark.Content;

/// <summary>The chat window, for the room and for the dungeon.</summary>
public static class ChatScreen
{
    /// <summary>
    /// Returns the outer box without a size, so the caller has to place it.
    /// </summary>
    public static SceneObject Build(SceneObject parent, bool inRoom)
    {
        var root = parent.Box("Chat");
        var chat = root.Add(new ChatSystem { forcedShow = inRoom, UI = root.Box("UI").Stretched().Hidden() });
        chat.body = chat.UI.Column("Body", gap: 4).Stretched();
        chat.lines = chat.body.ScrollList("Lines", gap: 2);
        chat.chatMessage_prefab = Ui.Template(
            "Line",
            holder =>
            {
                var text = holder.Label(size: inRoom ? Skin.TextSize : Skin.SmallSize).WithOutline();
                var line = text.Object.Add<ChatMessageObject>();
                (line.rectComponent, line.textComponent) = (UiRect.Of(text.Object), text);
                return text;
            }
        );

        // The left padding keeps the entry row clear of the fold button, which hangs on UI beside
        // Body and not inside it.
        var entry = chat.body.Row("Entry", gap: 4).Padded(new Insets(Skin.ControlHeight + 4, 0, 0, 0));
        chat.inputField = entry.Field(("Message", "Сообщение"), maxLength: ChatSystem.LongestMessage, name: "Message").Growing();
        chat.inputField.Entered = _ => chat.SendMessageFunction();
        var send = chat.btn_sendMessage = entry.IconButton("next", chat.SendMessageFunction).Named("Send");
        var fold = chat.UI.IconButton("down", chat.ChangeChatState).Named("Fold").At(Anchor.BottomLeft).PointerOnly();
        chat.icon_showChat = fold.IconImage();
        if (inRoom)
            return root;

        // Over the fight the lines float, and the keys and the pointer stay with the hero.
        chat.backdrop = chat.lines.Tinted(Color.Black.WithAlpha(0.45f)).Require<Image>();
        chat.inputField.PointerOnly();
        send.PointerOnly();
        return root;
    }
}
