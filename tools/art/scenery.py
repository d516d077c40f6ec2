"""(being written)"""


def add_all(batch):
    pass
