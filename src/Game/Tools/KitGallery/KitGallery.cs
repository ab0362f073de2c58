/*
 * Holds the state of the kit gallery and the handlers its controls call. A handler changes a field
 * and then calls UpdateVals or UpdateVal, so that what is bound to the field is read again. Rows
 * of the table have a context of their own, which Cell fills with a number.
 */
namespace Cinderdeep;

/// <summary>The logic behind the developer scene that shows the kit.</summary>
public sealed class KitGallery : ZenMonoContext
{
    public SceneObject question = null!, toast = null!;
    public UI_IntTable rows = new();
    public UI_IntList noRows = new();

    public float amount;
    public bool automatic;
    public string typed = "";

    /// <summary>
    /// The slider's share of 25,000, cut to a whole number: 0.6 gives 15000.
    /// </summary>
    public int Price => (int)(amount * 25_000);

    public override void OnActive()
    {
        rows.SetData([.. Enumerable.Range(1, 10_000)]);
        noRows.SetData([]);
        UpdateVals();
    }

    public void Ask()
    {
        Log.Info($"Kit: asked about \"{typed}\"");
        question.SetActive(true);
    }

    public void Melt() => toast.SetActive(true);

    public void SetAmount(float value)
    {
        amount = value;
        UpdateVals();
    }

    public void SetAutomatic(bool on)
    {
        automatic = on;
        UpdateVal(nameof(automatic));
    }

    public void SetTyped(string text)
    {
        typed = text;
        UpdateVal(nameof(typed));
    }

    public sealed class RowContext : ZenMonoContext
    {
        public int number;
        public bool taken;

        public void Take()
        {
            taken = true;
            UpdateVals();
        }
    }

    public sealed class Cell : TableViewCell<int>
    {
        /// <summary>
        /// Whether a row was taken is kept in its context, not in the data, so giving the cell a
        /// number clears it.
        /// </summary>
        public override void UpdateContent(int number)
        {
            var row = Get<RowContext>();
            (row.number, row.taken) = (number, false);
            row.UpdateVals();
        }
    }
}
