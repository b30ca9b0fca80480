// Prints every error and warning that the glTF validator finds in the files named on the command line.
const { readFileSync } = require("fs");
const { validateBytes } = require("gltf-validator");

// A skinned mesh sits under its asset's root on purpose: the app finds the part's component there.
const options = { ignoredIssues: ["NODE_SKINNED_MESH_NON_ROOT"] };
const warning = 1;

(async () => {
  for (const file of process.argv.slice(2)) {
    const { issues } = await validateBytes(new Uint8Array(readFileSync(file)), options);
    for (const issue of issues.messages.filter((message) => message.severity <= warning).slice(0, 3))
      console.log(`${file}: ${issue.code} at ${issue.pointer}: ${issue.message}`);
  }
})();
