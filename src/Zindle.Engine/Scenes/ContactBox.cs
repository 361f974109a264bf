namespace Zindle.Engine;

/// <summary>
/// A body that others can touch. A box with a <see cref="Began"/> handler hears of each touch once as it begins and once
/// as it ends; hiding either body ends it.
/// </summary>
public sealed class ContactBox(GameObject gameObject) : Element(gameObject)
{
    private readonly List<(ContactBox Box, int Showing)> mContacts = [];

    // Counts how often the box was hidden: a pooled body that is hidden and reused within one frame is a new body.
    private int mShowing;

    public Action<ContactBox>? Began { get; set; }

    public Action<ContactBox>? Ended { get; set; }

    public bool Touches(ContactBox other) => IsActiveInScene && other.IsActiveInScene && SceneBounds.Overlaps(other.SceneBounds);

    protected override void OnHidden()
    {
        mShowing++;
        while (mContacts.Count > 0)
        {
            EndContact(mContacts.Count - 1);
        }
    }

    internal void DetectContacts(List<ContactBox> boxes)
    {
        if (Began is null)
        {
            return;
        }

        for (int i = mContacts.Count - 1; i >= 0; i--)
        {
            if (i < mContacts.Count && mContacts[i] is var (box, showing) && (showing != box.mShowing || !Touches(box)))
            {
                EndContact(i);
            }
        }

        foreach (ContactBox other in boxes)
        {
            if (other != this && Touches(other) && !mContacts.Contains((other, other.mShowing)))
            {
                mContacts.Add((other, other.mShowing));
                Began(other);
            }
        }
    }

    private void EndContact(int index)
    {
        ContactBox other = mContacts[index].Box;
        mContacts.RemoveAt(index);
        if (GameObject.Scene.World.IsActiveInScene)
        {
            Ended?.Invoke(other);
        }
    }
}
