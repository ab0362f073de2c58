/*
 * Signals that a mail is about to be read; UI_MailCellContext publishes it.
 */
namespace Cinderdeep;

public sealed class UI_MailEvent
{
    public enum MailEventKind { ReadMailStart }

    public MailEventKind eventKind;
}
