/*
 * Checks that Require finds a component by its base class, and that a failed lookup throws with
 * the node's name and the missing type.
 */
namespace Skarrow.Tests;

public class NodeTests
{
    [Fact]
    public void A_component_that_must_be_there_is_found_or_named_with_its_object()
    {
        Node rigged = null!, bare = null!;
        _ = new BareApp(root => (rigged, bare) = (root.Child("Rigged"), root.Child("Bare")));
        var witness = rigged.Add(new Witness([]));
        Assert.Same(witness, rigged.Require<Behaviour>());

        var missing = Assert.Throws<InvalidOperationException>(() => bare.Require<Witness>());
        Assert.Equal("The node 'Bare' has no Witness.", missing.Message);
    }
}
